using System;
using System.Collections.Generic;
using System.Numerics;
using Kestrow.Playtest;
using Kestrow.Templates;
using Tern;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class ViewTests : StationTest
{
    /// <summary>The runner as it stands between the camera and the ground ahead: an upright cylinder round its head.</summary>
    private const float BodyRadius = Skeleton.HeadRadius + 0.15f;

    /// <summary>From the runner's feet to the top of the tallest hat.</summary>
    private const float BodyHeight = 2.35f;

    public static TheoryData<Station> GroundStations => [Station.JumpGrid, Station.Trampoline, Station.Hammer];

    [Theory]
    [MemberData(nameof(GroundStations))]
    public void WhenTheHumanMustJudgeTheNextTargetTheCameraSeesItOverTheRunner(Station station)
    {
        Game.Start(Courses.Of(station));
        var human = new Human(Game, Skill.Good);
        var judged = new List<float>();
        human.Acting += () => judged.Add(Clearance(Camera.Main!.Transform.Position, NextTarget(station)));

        new Race(Game, human).Play();

        Assert.Equal(station switch { Station.JumpGrid => ObsJumpBalloon.MaxCount, Station.Hammer => 2, _ => 3 },
            judged.Count);
        Assert.All(judged, clearance => Assert.True(clearance > 0.1f, $"The sight line passes {clearance:0.00} low."));
    }

    private static Vector3 NextTarget(Station station)
    {
        if (station == Station.JumpGrid)
            return Me.ObsJumpBalloon!.ballDatas[Me.lineIndex][Me.JumpBallIndex].model.Bounds.Center;
        if (station == Station.Hammer)
            return Me.CurrentHammerToItem!.GetInChildren<MeshRenderer>()!.Bounds.Center;
        var pad = Me.CurTrampolineItem!.Transform;
        return pad.Parent!.Children[pad.SiblingIndex + 1].Require<TrampolineItem>().ball.Transform.Position;
    }

    /// <summary>How far the sight line passes over the runner's head, or over its crown when it wears one.</summary>
    private static float Clearance(Vector3 eye, Vector3 target)
    {
        var feet = Me.Transform.Position;
        float top = feet.Y + BodyHeight;
        if (Me.crown.ActiveInHierarchy)
            top = MathF.Max(top, Me.crown.Require<MeshRenderer>().Bounds.Max.Y);

        float lowest = float.PositiveInfinity;
        const int Steps = 400;
        for (int i = 0; i <= Steps; i++)
        {
            var point = Vector3.Lerp(eye, target, i / (float)Steps);
            if (new Vector2(point.X - feet.X, point.Z - feet.Z).Length() < BodyRadius)
                lowest = MathF.Min(lowest, point.Y - top);
        }
        return lowest;
    }
}
