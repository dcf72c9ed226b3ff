/*
 * Pins when timers fire, on the real and on the game clock, and what cancelling, resetting,
 * quitting and throwing do to them. Frames last half a second, so every expected time is a
 * multiple of 0.5. Record notes the count passed to the callback with the unscaled time, even for
 * timers on the game clock. Times are exact because the tests alone advance the host.
 */
using System;
using System.Collections.Generic;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class TimerTests : EngineTest
{
    private readonly List<(int Count, float At)> m_Firings = [];

    public TimerTests() => Host.FrameSeconds = 0.5f;

    [Fact]
    public void ARepeatFiresStrictlyAfterItsDueTimeCountedFromTheLastFiring()
    {
        // Due at 2, it fires on the first frame strictly later, 2.5. The next due time is 2.5 + 2
        // = 4.5, which fires at 5, and then 7, which fires at 7.5.
        int id = Timer.S.Post2Really(Record, 2, repeat: 3);
        Host.Run(12);

        Assert.Equal([(1, 2.5f), (2, 5f), (3, 7.5f)], m_Firings);
        Assert.Equal(2, id);
        Assert.False(Timer.S.Cancel(id));
    }

    [Fact]
    public void AResetForgetsTheQueuesButNotTheIds()
    {
        int real = Timer.S.Post2Really(Record, 1);
        int game = Timer.S.Post2Scale(Record, 1);
        Timer.S.ResetMgr();
        int after = Timer.S.Post2Really(Record, 1);
        Host.Run(4);

        Assert.Equal([(1, 1.5f)], m_Firings);
        // The reset timers did not fire, yet their ids still count as live, so cancelling them
        // succeeds. The id that fired is spent.
        Assert.True(Timer.S.Cancel(real));
        Assert.True(Timer.S.Cancel(game));
        Assert.False(Timer.S.Cancel(after));
    }

    [Fact]
    public void TheGameClockWaitsWhilePaused()
    {
        GameTime.Scale = 0;
        int id = Timer.S.Post2Scale(Record, 0.25f, repeat: 0);
        Host.Run(10);
        Assert.Equal(0.25f, Timer.TimeItem.GetTimeItemByID(id)?.sortScore);

        GameTime.Scale = 1;
        Host.Run(10);
        // The firing is noted on the unscaled clock, so its time includes the ten paused seconds.
        // A repeat of 0 fires once.
        Assert.Equal([(1, 11.5f)], m_Firings);
    }

    [Fact]
    public void ANegativeDelayRepeatsOncePerFrameInsteadOfForeverInOne()
    {
        // The next due time lies in the past again, so the timer must be held to one firing per
        // frame or the frame would not end.
        Timer.S.Post2Really(Record, -1, repeat: -1);
        Host.Run(1);

        Assert.Equal([(1, 0.5f), (2, 1f)], m_Firings);
    }

    [Fact]
    public void ACallbackCanCancelItselfAndOthers()
    {
        var timers = new TimerHelper();
        timers.Add(Timer.S.Post2Really(Record, 0, repeat: -1));
        // At time 1 the due order is 0.5, 0.7, 0.8: the repeat fires once more, then this callback
        // cancels itself, the repeat and the last timer before that one is reached.
        timers.Add(Timer.S.Post2Really(_ => timers.Clear(), 0.7f, repeat: -1));
        timers.Add(Timer.S.Post2Really(Record, 0.8f));
        Host.Run(5);

        Assert.Equal([(1, 0.5f), (2, 1f)], m_Firings);
    }

    [Fact]
    public void ClearingIdsNeitherMakesATimerNorFailsAtQuit()
    {
        var timers = new TimerHelper();
        timers.Add(5);
        timers.Clear();
        // Cancelling an unknown id must not create the timer singleton as a side effect.
        Assert.Null(Timer.Existing);

        timers.Add(Timer.S.Post2Really(Record, 1));
        Timer.S.Object.DestroyNow();
        MonoSingleton.isApplicationQuit = true;
        timers.Clear();
        Assert.Null(Timer.Existing);
    }

    [Fact]
    public void ACallbackThatThrowsIsDroppedAndTheOthersFireAFrameLater()
    {
        Timer.S.Post2Really(_ => throw new FormatException(), 0.1f, repeat: -1);
        Timer.S.Post2Really(Record, 0.2f);
        Host.Run(3);

        Assert.Single(TakeExceptions());
        // Both were due in the first frame. The exception ended that frame's firing, so the second
        // timer came at 1 and the throwing repeat did not return.
        Assert.Equal([(1, 1f)], m_Firings);
    }

    /// <summary>
    /// 1.9 is cut to 1, which fires at 1.5, and -0.5 to 0, which still counts as now. Only -3
    /// remains in the past: it fires on the next frame with a warning.
    /// </summary>
    [Theory]
    [InlineData(1.9, 1.5f, 0)]
    [InlineData(-0.5, 0.5f, 0)]
    [InlineData(-3, 0.5f, 1)]
    public void ACalendarTimeIsCutToWholeSeconds(double ahead, float firesAt, int warnings)
    {
        Timer.S.Post2Really(Record, WallClock.Now.AddSeconds(ahead));
        Host.Run(3);

        Assert.Equal([(1, firesAt)], m_Firings);
        Assert.Equal(warnings, Logged(Severity.Warning).Count);
    }

    [Fact]
    public void ANewDayIsAnnouncedOnceWithinAMinute()
    {
        // The timer has to exist before the day changes, since it is what notices the change.
        _ = Timer.S;
        EventSystem.S.Register(EngineEventID.OnDateUpdate, (_, _) => Record(0));
        Host.Run(70);
        Host.Clock.Advance(TimeSpan.FromDays(1));
        Host.Run(200);

        // A check every 60 seconds under the strict rule falls at 60.5 and then at 121, the first
        // one after the clock was moved at 70.
        Assert.Equal([(0, 121f)], m_Firings);
    }

    [Fact]
    public void ADelayedCallRunsOnRealTimeAndCanBeReplaced()
    {
        GameTime.Scale = 0;
        Routine first = Timer.S.CallWithDelay(() => Record(1), 1);
        Timer.S.CallWithDelay(first, () => Record(2), 2);
        Timer.S.CallWithDelay(() => Record(3), 0);
        Host.Run(5);

        // Passing the earlier routine cancels it, so 1 is not recorded. Unlike a posted timer, the
        // call may run exactly at its due time, 2.
        Assert.Equal([(3, 0.5f), (2, 2f)], m_Firings);
    }

    private void Record(int count) => m_Firings.Add((count, GameTime.UnscaledNow));
}
