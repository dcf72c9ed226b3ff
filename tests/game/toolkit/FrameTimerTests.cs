/*
 * Checks the shared frame timer: repeating, stopping, binding to objects, real time, and callbacks
 * that throw or restart waits. Each test starts waits on Timer.S, steps the Host and counts
 * completions in m_Fired.
 */
using System;
using Duskwright;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class FrameTimerTests : EngineTest
{
    private int m_Fired;

    /// <summary>
    /// A sixteenth is exact in binary, so 0.25 s is precisely four frames without rounding.
    /// </summary>
    public FrameTimerTests() => Host.FrameSeconds = 1f / 16;

    [Fact]
    public void AWaitRepeatsUntilItIsStopped()
    {
        var wait = Timer.S.DoWait(0.25f).SetIsRepeat(true).OnComplete(Fire);
        // The wait fires on frames 4 and 8; the next would be frame 12.
        Host.Step(11);
        Assert.Equal(2, m_Fired);
        Timer.S.Stop(wait);
        Host.Step(8);
        Assert.Equal(2, m_Fired);
    }

    [Fact]
    public void AWaitEndsUnfiredWithItsObject()
    {
        SceneObject destroyed = new("Destroyed"), hidden = new("Hidden");
        Timer.S.DoWait(0.25f).BindTarget(destroyed).OnComplete(Fire);
        Timer.S.DoWait(0.25f).BindTarget(hidden, isDisableUse: true).OnComplete(Fire);
        destroyed.Destroy();
        hidden.Active = false;
        Host.Step();
        // Showing the object again must not revive the wait: hiding cancelled it rather than
        // pausing it.
        hidden.Active = true;
        Host.Step(8);
        Assert.Equal(0, m_Fired);
    }

    [Fact]
    public void OnlyARealTimeWaitRunsWhileTheGameStandsStill()
    {
        GameTime.Scale = 0;
        Timer.S.DoWait(0.25f).OnComplete(Fire);
        Timer.S.DoWait(0.25f).RealTime(true).OnComplete(Fire);
        Host.Step(8);
        Assert.Equal(1, m_Fired);
    }

    [Fact]
    public void ACallbackThatThrowsFiresOnceAndStarvesNobody()
    {
        // The throwing wait is started first, so it would be the one to hold up the other.
        Timer.S.DoWait(0).OnComplete(() => throw new InvalidOperationException());
        Timer.S.DoWait(0).OnComplete(Fire);
        Host.Step(3);
        Assert.Single(TakeExceptions());
        Assert.Equal(1, m_Fired);
    }

    [Fact]
    public void AWaitStartedAfterACallbackHasStoppedAllSurvivesUnderTheReusedId()
    {
        Timer.S.DoWait(0).OnComplete(() =>
        {
            Timer.S.StopAll();
            Timer.S.DoWait(0.25f).OnComplete(Fire);
        });
        // This wait is due in the same frame, but StopAll in the earlier callback must still
        // cancel it.
        Timer.S.DoWait(0).OnComplete(Fire);
        Host.Step();
        Assert.Equal(0, m_Fired);
        Host.Step(8);
        Assert.Equal(1, m_Fired);
    }

    private void Fire() => m_Fired++;
}
