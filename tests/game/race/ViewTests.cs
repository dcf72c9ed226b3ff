using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Playtest;
using Kestrow.Templates;
using Tern;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class ViewTests : StationTest
{
    /// <summary>
    /// The runner as it stands between the camera and the ground ahead: an upright cylinder round its head.
    /// </summary>
    private const float BodyRadius = Skeleton.HeadRadius + 0.15f;

    /// <summary>From the runner's feet to the top of the tallest hat.</summary>
    private const float BodyHeight = 2.35f;

    public static TheoryData<Station> StationsJudgedAhead =>
        [Station.JumpGrid, Station.Trampoline, Station.Hammer, Station.Hurdle];

    [Theory]
    [MemberData(nameof(StationsJudgedAhead))]
    public void WhenTheHumanMustJudgeTheNextTargetTheCameraSeesAllOfItOverTheRunner(Station station)
    {
        Game.Start(Courses.Of(station));
        var human = new Human(Game, Skill.Good);
        var judged = new List<float>();
        human.Acting += () =>
        {
            var eye = Camera.Main!.Transform.Position;
            judged.Add(NextTarget(station).Min(point => Clearance(eye, point)));
        };

        new Race(Game, human).Play();

        int targets = station switch
        {
            Station.JumpGrid => ObsJumpBalloon.MaxCount,
            Station.Hammer => 2,
            Station.Hurdle => 4,
            _ => 3,
        };
        Assert.Equal(targets, judged.Count);
        Assert.All(judged, clearance => Assert.True(clearance > 0.1f, $"The sight line passes {clearance:0.00} low."));
    }

    [Fact]
    public void AViewChosenAgainStartsOverOnTheRunner()
    {
        Reach<PlayerHammerBalloonState>(Station.Hammer);
        Game.Run(1);
        var offset = CameraMgr.S.cameras[(int)CameraState.Hammer].Offset;
        Me.Transform.Position += new Vector3(0, 0, 3);
        Game.Step();
        Assert.True(Vector3.Distance(Camera.Main!.Transform.Position, Me.Transform.Position + offset) > 1);

        CameraMgr.S.SetCamera(CameraState.Hammer);
        Game.Step();
        Assert.InRange(Vector3.Distance(Camera.Main.Transform.Position, Me.Transform.Position + offset), 0, 0.001f);
    }

    /// <summary>
    /// The middle of the next target and its sides nearest the runner, which the runner would hide first.
    /// </summary>
    private static Vector3[] NextTarget(Station station)
    {
        if (station == Station.Hurdle)
        {
            // The bar, a tube round its height; the feet and the posts stand beside the lane's middle.
            var bar = Me.LookAhead(CommonData.HurdleItem, 3)!.Transform.Position;
            return
            [
                bar + new Vector3(0, 0.56f, 0), bar + new Vector3(0, 0.43f, 0), bar + new Vector3(0, 0.56f, -0.13f),
            ];
        }

        var bounds = station switch
        {
            Station.JumpGrid => Me.ObsJumpBalloon!.ballDatas[Me.lineIndex][Me.JumpBallIndex].model.Bounds,
            Station.Hammer => Me.CurrentHammerToItem!.GetInChildren<MeshRenderer>()!.Bounds,
            _ => NextPad().GetInChildren<MeshRenderer>()!.Bounds,
        };
        var middle = bounds.Center;
        return [middle, middle with { Y = bounds.Min.Y }, middle with { Z = bounds.Min.Z }];
    }

    private static SceneObject NextPad()
    {
        var pad = Me.CurTrampolineItem!.Transform;
        return pad.Parent!.Children[pad.SiblingIndex + 1].Require<TrampolineItem>().ball;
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
