/*
 * Checks what spans the stations of a race: where the parts of a course stand, who wears the
 * crown, which camera is on, which hints appear and what a frame allocates. A test builds a
 * course, steps the game frame by frame and then reads the live state from singletons such as
 * ObsMgr, CommonData and CameraMgr. That state belongs to the race last started, so a test starts
 * its race before it looks anything up or registers a listener.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Text;
using Duskwright.Game;
using Kestrow.Playtest;
using Ostrel;
using Tern;
using Xunit;

namespace Kestrow.Game.Tests;

/// <summary>What holds a race together: the course's layout, the crown, the cameras and the hints.</summary>
public sealed class CourseTests : StationTest
{
    /// <summary>
    /// The query runs anew at each read, so it tells who wears the crown at that moment. Comparing
    /// it with a one-element list also proves that nobody else wears one.
    /// </summary>
    private static IEnumerable<ColorType> Crowned =>
        from racer in CommonData.S.PlayerCtrls.Values where racer.crown.Active select racer.Lane;

    [Fact]
    public void StationsStandEndToEndAndARiseLiftsOnlyWhatFollowsIt()
    {
        Game.Start(Courses.Of(Station.Hit, Station.Rise, Station.Golf));
        ObsBase[] course = [.. ObsMgr.S.curObs!, ObsMgr.S.curEndObs!];

        // Hit and Rise both stand at 0, since a rise lifts what comes after it and not itself.
        // Golf and the end part stand at 4.8.
        Assert.Equal([0, 0, 4.8f, 4.8f], course.Select(part => part.Transform.Position.Y));
        Assert.All(course.Zip(course.Skip(1)), pair => Assert.Equal(
            pair.First.Transform.Position.Z + pair.First.roadCount * 3, pair.Second.Transform.Position.Z));
    }

    [Fact]
    public void ALevelRowWithoutStationsGivesACourseWithoutAList()
    {
        Game.Start();
        // Three heading rows come before the one data row. There is no column for stations, so the
        // row's data stays null, and ObsData must accept that.
        TDLevelTable.Parse(Encoding.UTF8.GetBytes("Id\tNote\nint\tstring\nId\tNote\n7\tplain\n"));
        var row = Assert.Single(TDLevelTable.dataList);
        Assert.Equal((7, null), (row.id, row.data));
        Assert.Null(new ObsData(row.id, isRandom: false, maxCount: 1, row.data).LvArr);
    }

    [Fact]
    public void TheCrownGoesToTheFirstOfLevelRacersThenToTheLeaderAndStaysWithTheWinner()
    {
        Game.Start("");
        Game.Run(1.1f);
        Assert.Equal([ColorType.Red], Crowned);

        var blue = CommonData.S.PlayerCtrls[ColorType.Blue];
        blue.Transform.Position += Vector3.Forward;
        Game.Run(1.1f);
        Assert.Equal([ColorType.Blue], Crowned);

        (blue.speed, Me.speed) = (0, 10);
        // Blue stands still while the human runs at 10, so the human is sure to come in before
        // Blue.
        Game.Click(Game.Hud.toStart);
        RunUntil(() => Me.rank == 0);
        // Blue now stands far ahead, which would have earned it the crown before the finish.
        blue.Transform.Position += Vector3.Forward * 100;
        Game.Run(3);
        Assert.Equal([ColorType.Yellow], Crowned);
    }

    [Fact]
    public void OnlyTheHumanChangesTheViewAndIsShownEachGestureOnce()
    {
        Station[] stations =
            [Station.Shoot, Station.Arrow, Station.Golf, Station.Pair, Station.Hammer, Station.Trampoline];
        Game.Start(Courses.Of([.. stations, .. stations]));
        var (views, hints) = (new List<CameraState>(), new List<object>());
        EventSystem.S.Register(EventID.SetGuide, (_, args) => hints.Add(args[0]));
        Game.FrameEnded += () =>
        {
            // Single throws unless exactly one camera is enabled, so each frame checks that too.
            var view = (CameraState)CameraMgr.S.cameras.Index().Single(camera => camera.Item.Enabled).Index;
            if (views.Count == 0 || views[^1] != view)
                views.Add(view);
        };
        Play(Skill.Good);

        string round = "Follow Shoot Follow Arrow Follow Golf Follow Pair Follow Hammer";
        // The trampoline has no view of its own: the Follow after Hammer lasts through it into the
        // next round, where it is that round's first word.
        Assert.Equal($"{round} {round} Follow Finish", string.Join(' ', views));
        // Each station comes twice, yet a gesture is listed once.
        Assert.Equal([GuideType.sx, GuideType.dj, GuideType.az], hints);
    }

    [Fact]
    public void ADestroyedRacerTakesItsStateMachineAlong()
    {
        StartRace();
        var red = CommonData.S.PlayerCtrls[ColorType.Red];
        red.Object.DestroyNow();
        Assert.Equal((true, 2), (red.Fsm.IsDestroyed, FsmMgr.S.Count));
    }

    [Theory]
    [InlineData(Station.Poke)]
    [InlineData(Station.Arrow)]
    [InlineData(Station.Golf)]
    [InlineData(Station.Pair)]
    [InlineData(Station.Hammer)]
    public void OnlyFramesInWhichSomethingHappensAllocate(Station station)
    {
        // The slowest poke item, and a finger that stays on the screen, keep the per-frame work going.
        StartRace(station);
        // Rivals that stand still reach no station, so their events can't add to the count.
        foreach (var rival in CommonData.S.PlayerCtrls.Values.Where(racer => !racer.isPlayer))
            rival.speed = 0;
        AssertQuiet(frames: 30);
        RunUntil(() => !Me.IsIn<PlayerRunState>());
        Game.Run(station == Station.Poke ? 0.1f : 1);
        Host.Press(ScreenPoints.At(0.05f, 0.5f));

        // A held aim draws a fresh ghost arrow or a fresh arc in every frame.
        if (station is Station.Arrow or Station.Hammer)
            return;
        AssertQuiet(frames: 60);
        if (station != Station.Poke)
            return;

        Host.Release();
        Game.Click(Game.Hud._pokeBtns[1]);
        RunUntil(() => Me.isPoking);
        AssertQuiet(frames: 50);
    }

    /// <summary>
    /// Counts the frames in which this thread allocates at all, however little. A quarter may do
    /// so, rounded down: 7 of 30, 15 of 60, 12 of 50.
    /// </summary>
    private void AssertQuiet(int frames)
    {
        int allocating = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            if (GC.GetAllocatedBytesForCurrentThread() > before)
                allocating++;
        }
        Assert.InRange(allocating, 0, frames / 4);
    }
}
