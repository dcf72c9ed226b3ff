/*
 * Drives an Animator over a one-armed model in steps of 0.05 seconds and reads the arm's position
 * and blend shape. The constructor takes a first step while Lift is unset, so a test starts with
 * Rest playing and the arm at its rest place, 3 along X. Setting Lift makes Choose pick Rise,
 * whose offset is added to that rest place.
 */
using System;
using System.Numerics;
using Kestrow.Testing;
using Tern.Animation;
using Tern.Graphics;
using Xunit;

namespace Tern.Tests;

public class AnimatorTests : EngineTest
{
    private static readonly int s_Lift = Animator.Hash("Lift");
    private static readonly AnimationClip s_Rest = new("Rest", 1, Loops: true, (_, _, _) => { });

    /// <summary>
    /// Lifts the arm from 1 to 3 over 2 seconds and the shape from 0 to 1, which the renderer holds
    /// as 0 to 100.
    /// </summary>
    private static readonly AnimationClip s_Rise = new("Rise", 2, Loops: false, (pose, time, _) =>
    {
        pose.Joints[0].Offset = Vector3.Up * (1 + time);
        pose.Shapes[0] = time / 2;
    });

    private readonly Animator m_Animator;

    public AnimatorTests()
    {
        Host.FrameSeconds = 0.05f;
        var root = new SceneObject("Model");
        new SceneObject("Arm", root.Transform).Add<MeshRenderer>().Transform.LocalPosition = new Vector3(3, 0, 0);
        m_Animator = root.Add(new Animator
        {
            Controller = new AnimatorController
            {
                Joints = ["Arm"],
                Shapes = [("Arm", 0)],
                Clips = [s_Rest, s_Rise],
                Choose = animator => animator.GetBool(s_Lift) ? s_Rise : s_Rest,
            },
        });
        Host.Step();
    }

    private Transform Arm => m_Animator.Transform.Children[0];

    [Fact]
    public void FadesIntoTheChosenClipAndHoldsItsEnd()
    {
        m_Animator.SetBool(s_Lift, true);
        Host.Step();
        // After one frame Rise stands at 1 + 0.05, and the fade from Rest is half done.
        Assert.Equal(1.05f / 2, Arm.LocalPosition.Y, 0.001f);

        Host.Run(5);
        Assert.Equal(new Vector3(3, 3, 0), Arm.LocalPosition);
        Assert.Equal(100, Arm.Require<MeshRenderer>().GetBlendShapeWeight(0));
    }

    [Fact]
    public void OnlyAChangeOfChoiceRestartsAClip()
    {
        m_Animator.SetBool(s_Lift, true);
        Host.Run(1);
        m_Animator.SetBool(s_Lift, true);
        Assert.Equal(1, m_Animator.Time, 0.001f);

        // No frame runs here: the detour through Rest alone puts Rise back to 0.
        m_Animator.SetBool(s_Lift, false);
        m_Animator.SetBool(s_Lift, true);
        Assert.Equal(0, m_Animator.Time);
    }

    [Fact]
    public void PlayShowsAPoseAtOnceAndStoppingKeepsIt()
    {
        // 0.5 is a share of the clip, 1 second of 2, so the height is 1 + 1, with no fade and no
        // frame.
        m_Animator.Play("Rise", 0.5f);
        Assert.Equal(2, Arm.LocalPosition.Y);

        m_Animator.Speed = 0;
        Host.Run(1);
        m_Animator.Speed = 1;
        m_Animator.Enabled = false;
        m_Animator.Play("Missing");
        Host.Run(1);
        Assert.Equal(2, Arm.LocalPosition.Y);
        Assert.Single(Logged(Severity.Warning));
    }

    [Fact]
    public void ACopyMadeInMidMotionMovesItsOwnJointsFromTheTrueRest()
    {
        m_Animator.SetBool(s_Lift, true);
        Host.Run(3);
        Animator copy = m_Animator.Copy();
        Host.Step();

        // The copy was made from a raised arm, so a rest read from it would leave Y at 3.
        Assert.Equal(new Vector3(3, 0, 0), copy.Transform.Children[0].LocalPosition);
        Assert.Equal(new Vector3(3, 3, 0), Arm.LocalPosition);
    }

    [Fact]
    public void LeavesAloneWhatNoClipMoves()
    {
        Arm.LocalScale = new Vector3(2);
        m_Animator.SetBool(s_Lift, true);
        Host.Run(1);
        Assert.Equal(new Vector3(2), Arm.LocalScale);
    }

    [Fact]
    public void AMissingJointIsReportedOnce()
    {
        new SceneObject("Bare").Add(new Animator { Controller = m_Animator.Controller });
        Host.Step(3);
        Assert.IsType<InvalidOperationException>(Assert.Single(TakeExceptions()));
    }

    /// <summary>
    /// string.GetHashCode differs between processes, so a fixed value would catch its use.
    /// </summary>
    [Fact]
    public void NamesHashAlikeInEveryProcess() => Assert.Equal(unchecked((int)0xBF9CF968), Animator.Hash("foobar"));

    /// <summary>
    /// Times outside the keys hold the end values. At 0.5 Strike has covered a quarter of the way
    /// to 4, and at 2 Even is halfway from 4 to 8.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(2, 6)]
    [InlineData(9, 8)]
    public void KeyframesTravelAtEachKeysPace(float time, float expected) => Assert.Equal(
        expected, new Keyframes<float>(0, float.Lerp).Then(1, 4, KeyPace.Strike).Then(3, 8, KeyPace.Even).At(time));
}
