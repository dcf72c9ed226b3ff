/*
 * Plays whole races with a simulated human of a given skill and expects the result's Stranded to
 * be empty. The courses, frame rates and seeds vary, so that stations meet in many orders and
 * frames of many lengths. Seeds are fixed, which lets a failing race be played again.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Kestrow.Playtest;
using Xunit;

namespace Kestrow.Game.Tests;

/// <summary>No racer gets stuck. These are a share of what tools/playtest plays.</summary>
public sealed class RaceTests : GameTest
{
    private static readonly Station[] s_Flat = [.. Enum.GetValues<Station>().Where(station => station != Station.Rise)];

    public static IEnumerable<object[]> EachStationAtEachRate =>
        from station in Enum.GetValues<Station>() from fps in new[] { 20, 144 } select new object[] { station, fps };

    [Theory]
    [MemberData(nameof(EachStationAtEachRate))]
    public void ASloppyHumanGetsThroughAStationBeforeAndAfterEveryOther(Station station, int fps)
    {
        Host.FrameSeconds = 1f / fps;
        // The station alternates with each flat one: for Hit the course runs Hit, A, Hit, B and so
        // on, which puts it before and after every other. Rise appears once, at the front.
        Game.Start(station == Station.Rise
            ? Courses.Of([Station.Rise, .. s_Flat])
            : Courses.Of(s_Flat.SelectMany(other => new[] { station, other })));
        Assert.Equal("", Play(Skill.Sloppy, seed: fps).Stranded);
    }

    [Fact]
    public void AGoodHumanWinsMostLevelsOneAfterAnother()
    {
        Host.FrameSeconds = 1f / 30;
        Game.Start();
        for (int race = 0; race < TDLevelTable.count; race++)
        {
            var result = Play(Skill.Good, seed: race);
            Assert.Equal("", result.Stranded);
            Game.NextRace();
        }
        // The level reached stands for races won: of 20 levels, at least 17.
        Assert.InRange(Record.CurLevel, 0.85 * TDLevelTable.count, TDLevelTable.count);
    }

    [Fact]
    public void TheComputerRacersFinishWithoutTheHuman()
    {
        Game.Start(Courses.Of(Enum.GetValues<Station>()));
        // Records compare field by field, so the running time, which is not under test, is set to
        // 0 first.
        Assert.Equal(new RaceResult(0, -1, ""), Play(Skill.Idle) with { Seconds = 0 });
    }

    [Fact]
    public void StallsOfFiveSecondsStrandNobody()
    {
        Game.Start(Courses.Of(Enum.GetValues<Station>()));
        var random = new Random(1);
        // About one frame in forty lasts five seconds, the others a sixtieth of one.
        Game.FrameStarting += () => Host.FrameSeconds = random.Next(40) == 0 ? 5 : 1f / 60;
        Assert.Equal("", Play(Skill.Good).Stranded);
    }
}
