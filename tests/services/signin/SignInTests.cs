/*
 * Checks how the sign-in week turns a stored day and a stored index into the index that may be
 * signed next. The tests read the week through the shared sign system and move time with restarts
 * and the host clock. Only the last one starts the timer, to see a day change noticed within a
 * run.
 */
using System;
using System.Globalization;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class SignInTests : EngineTest
{
    private static SignState Week => SignSystem.S.weekSignState;

    /// <summary>
    /// Index 3 signed yesterday gives 4, and 6 wraps to 0. A missed day or an unreadable one starts
    /// again at 0, while today or a later day gives -1.
    /// </summary>
    [Theory]
    [InlineData("6/14/2026", 3, 4)]
    [InlineData("6/14/2026", 6, 0)]
    [InlineData("6/13/2026", 2, 0)]
    [InlineData("6/15/2026", 2, -1)]
    [InlineData("6/20/2026", 2, -1)]
    [InlineData("never", 2, 0)]
    public void TheStoredDayDecidesWhatMayBeSignedOnTheFifteenthOfJune(string day, int index, int signable)
    {
        Preferences.SetString("sign_key_week_1298", day);
        Preferences.SetInt("signindex_key_week_1298", index);

        Assert.Equal(signable, Week.signAbleIndex);
    }

    [Fact]
    public void AStartedWeekCountsAsSignedUntilTomorrow()
    {
        // German dates put the day first, so the stored day has to survive a round trip under that
        // culture.
        Info = Info with { Culture = CultureInfo.GetCultureInfo("de-DE") };
        Restart();
        Assert.Equal((0, -1, true), (Week.signAbleIndex, Week.lastSignIndex, Week.isSignAble));

        // Nothing was signed before this restart, yet the first day now counts as used.
        Restart();
        Assert.Equal((0, false, false), (Week.lastSignIndex, Week.isSignAble, Week.Sign()));

        Restart(() => Host.Clock.Advance(TimeSpan.FromDays(1)));
        Assert.Equal((1, true, false), (Week.signAbleIndex, Week.Sign(), Week.Sign()));

        Restart(() => Host.Clock.Advance(TimeSpan.FromDays(3)));
        Week.Reset();
        Assert.Equal((0, true), (Week.signAbleIndex, Week.Sign()));
    }

    [Fact]
    public void SavingAfterASignInKeepsTheRun()
    {
        Week.Sign();
        Week.Save();
        Restart(() => Host.Clock.Advance(TimeSpan.FromDays(1)));
        Assert.Equal(1, Week.signAbleIndex);
    }

    [Fact]
    public void ANewDayOpensTheNextSignInAndSaysSo()
    {
        // Listens before the day changes, or the event would be missed.
        var bus = new BusRecorder(EngineEventID.OnSignStateChange);
        SignSystem.S.InitSignSystem();
        Timer.S.StartMgr();
        Week.Sign();
        Host.Run(2);

        Host.Clock.Advance(TimeSpan.FromDays(1));
        RunUntil(() => bus.Count > 0, limitSeconds: 120);
        Assert.Equal(1, Week.signAbleIndex);

        Week.Reset2NextSignDay();
        Assert.Equal((0, false), (Week.lastSignIndex, Week.isSignAble));
    }
}
