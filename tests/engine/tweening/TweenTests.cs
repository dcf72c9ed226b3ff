/*
 * Checks single tweens by starting them on a scene object, advancing simulated time with Host, and
 * reading the object's pose. Count is hung on completion callbacks, so m_Completions tells a tween
 * that finished from one that was killed, dropped or still running. The remaining tests cover
 * easing curves, pausing, exceptions and memory use.
 */
using System;
using System.Numerics;
using Kestrow.Testing;
using Tern.Tweening;
using Xunit;

namespace Tern.Tests;

public class TweenTests : EngineTest
{
    private readonly Transform m_Thing;
    private int m_Completions;

    public TweenTests() => m_Thing = new SceneObject("Thing").Transform;

    [Fact]
    public void ATweenReadsItsStartAfterTheDelayRunsLinearlyAndCompletesOnTime()
    {
        // The move to 6 happens during the delay, so the tween has to start from there and not
        // from 0. At 0.75 s it is a quarter of the way from 6 to 10, which is 7, and Y stays at 3
        // because only X is driven.
        m_Thing.TweenMoveX(10, 1).WithDelay(0.5f).OnComplete(Count);
        Host.Run(0.25f);
        m_Thing.Position = new(6, 3, 0);

        Host.Run(0.5f);
        Near.Equal(new(7, 3, 0), m_Thing.Position);
        Host.Run(0.75f);
        Assert.Equal((10, 1), (m_Thing.Position.X, m_Completions));
        // Running on past the end shows that the completion callback does not come a second time.
        Host.Run(1);
        Assert.Equal(1, m_Completions);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2, 1.25f, 1f)]
    [InlineData(LoopMode.Restart, 2, 5f, 4f)]
    [InlineData(LoopMode.PingPong, 2, 1.25f, 3f)]
    [InlineData(LoopMode.PingPong, 2, 5f, 0f)]
    [InlineData(LoopMode.PingPong, Tween.Endless, 10.5f, 2f)]
    public void LoopsRestartOrTurnBack(LoopMode mode, int loops, float seconds, float x)
    {
        // The loop count is the total number of passes. Two ping-pong passes therefore end back at
        // 0, and at 1.25 s the second pass has come back a quarter, to 3. After 10.5 endless
        // passes the eleventh runs forward and is at 2.
        m_Thing.TweenLocalMoveX(4, 1).WithLoops(loops, mode);
        Host.Run(seconds);
        Assert.Equal(x, m_Thing.Position.X, 1e-3f);
    }

    [Fact]
    public void KillingByTargetStopsOrCompletesOnlyThatTargetsTweens()
    {
        Transform finished = new SceneObject("Finished").Transform, spared = new SceneObject("Spared").Transform;
        foreach (Transform transform in new[] { m_Thing, finished, spared })
            transform.TweenMoveX(10, 1).OnComplete(Count);
        Host.Run(0.5f);

        m_Thing.KillTweens();
        finished.KillTweens(complete: true);
        Host.Run(0.25f);

        // The killed tween stays at its halfway 5, the completed one jumps to 10, and the spared
        // one has reached 7.5 after 0.75 s. The single completion therefore belongs to the
        // finished target.
        Near.Equal(new(5, 10, 7.5f), new Vector3(m_Thing.Position.X, finished.Position.X, spared.Position.X));
        Assert.Equal(1, m_Completions);
    }

    [Fact]
    public void TweensAndSequencesEndQuietlyWithTheirTarget()
    {
        Tween tween = m_Thing.TweenScale(2, 1).OnComplete(Count);
        // The sequence is given no target of its own. It has to end because the object its member
        // moves is destroyed, and neither completion callback may run.
        Tween sequence = Tweens.Sequence().Then(m_Thing.TweenMoveY(1, 1)).OnComplete(Count);
        m_Thing.Object.Destroy(0.5f);
        Host.Run(2);

        Assert.Equal((0, false, false), (m_Completions, tween.IsActive, sequence.IsActive));
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTheGameIsPaused()
    {
        GameTime.Scale = 0;
        m_Thing.TweenMoveX(1, 1);
        m_Thing.TweenMoveY(1, 1).InRealTime();
        Host.Run(1);

        Near.Equal(Vector3.Up, m_Thing.Position);
    }

    [Fact]
    public void ATweenThatThrowsIsDroppedAndTheOthersGoOn()
    {
        // The setter throws on every call, so finding one exception after a whole second of frames
        // proves that the tween was removed at its first failure.
        Tweens.Value(() => 0f, _ => throw new InvalidOperationException(), 1f, 1);
        m_Thing.TweenMoveX(1, 1).OnComplete(Count);
        Host.Run(1);

        Assert.Single(TakeExceptions());
        Assert.Equal(1, m_Completions);
    }

    [Fact]
    public void AJumpArcsAboveItsWayAndLandsExactly()
    {
        // Halfway along the straight line the point is (0, 1, 4), and the jump height of 3 is
        // added on top, giving Y 4. The landing is compared without a tolerance.
        m_Thing.TweenJump(new(0, 2, 8), height: 3, jumps: 1, duration: 1);
        Host.Run(0.5f);
        Near.Equal(new(0, 4, 4), m_Thing.Position);
        Host.Run(0.5f);
        Assert.Equal(new(0, 2, 8), m_Thing.Position);
    }

    [Fact]
    public void TurningToTakesTheShortWayTurningByTheFullOneAndAPunchComesBack()
    {
        // From 0 to 270 the short way goes backwards through 360, so the halfway angle is 315 and
        // not 135.
        m_Thing.TweenRotate(new(0, 270, 0), 1);
        Host.Run(0.5f);
        Assert.Equal(315, m_Thing.Euler.Y, 0.01f);
        Host.Run(0.5f);

        // Turning by a relative 360 keeps the full circle: halfway from 270 is 450, read as 90. It
        // ends at 270 again, which the punch below takes as its rest.
        m_Thing.TweenRotateBy(new(0, 360, 0), 1);
        Host.Run(0.5f);
        Assert.Equal(90, m_Thing.Euler.Y, 0.01f);
        Host.Run(0.5f);

        m_Thing.TweenPunchRotation(new(0, 20, 0), 1, swings: 2);
        // With two swings in one second the first peak comes at a quarter second, with the full 20
        // degrees added to 270.
        Host.Run(0.25f);
        Assert.Equal(290, m_Thing.Euler.Y, 0.01f);
        Host.Run(0.75f);
        Assert.Equal(270, m_Thing.Euler.Y, 0.01f);
    }

    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void EasesHaveTheirUsualValues(Ease ease, float t, float eased) =>
        Assert.Equal(eased, ease.Evaluate(t), 1e-3f);

    [Fact]
    public void NoEaseJumps()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // Samples lie 0.001 apart and may differ by at most 0.04, which leaves room for steep
            // curves but catches a break between the pieces of an ease.
            for (int i = 0; i < 1000; i++)
                Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.04f);
        }
    }

    [Fact]
    public void RunningTweensMakeNoGarbage()
    {
        // Both run endlessly, so the measured second includes loop restarts, member changes and
        // callbacks as well as plain updates.
        m_Thing.TweenRotateBy(new(0, 360, 0), 1).WithLoops(Tween.Endless);
        Tweens.Sequence().Then(m_Thing.TweenScale(2, 0.2f)).Then(Tweens.Wait(0).OnComplete(Count))
            .WithLoops(Tween.Endless);

        Assert.Equal(0, Garbage.Of(() => Host.Run(1)));
    }

    private void Count() => m_Completions++;
}
