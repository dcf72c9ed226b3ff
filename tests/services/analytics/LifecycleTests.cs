/*
 * Drives the analytics through days of simulated time and checks which labelled events go out and
 * how often. Visit is the usual path: it reopens the services some days later, starts them, steps
 * the clock past the fifteen-second report and hands back what was sent. Preferences outlive a
 * reopening, so install time, login counts and stamps carry over from one visit to the next. Tests
 * that need a particular stored state write it before the start that reads it.
 */
using System;
using System.Collections.Generic;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

/// <summary>The clock starts at noon, so the day after next is install day 1.</summary>
public class LifecycleTests : ServiceTest
{
    private const string Cold = "AppStart:coldLa";
    private const string Hot = "AppStart:hotLa";

    private static readonly string[] s_Retained = ["w_retention:7", "Day1 Retention:7", "day1_retention:7"];

    [Fact]
    public void EveryStartIsReportedAfterFifteenSecondsAndEveryInstallDayOnce()
    {
        StartQuietly();
        Host.StepBy(14);
        Assert.Empty(TakeLabelled());
        Host.StepBy(1);
        Assert.Equal([Cold, "Retain:0", "RetainDaily:Retain_0_0"], TakeLabelled());

        // Day 0 has been reported already, so no Retain event comes here. The visits lie 1, 2, 6,
        // 8, 31 and 32 days after the first start, and the install day is one less: 0, 1, 5, 7,
        // 30, 31. On day 31 RetainDaily stays at 30 while Retain goes on counting.
        Assert.Equal([.. s_Retained, Cold], Visit(daysLater: 1));
        Assert.Equal([Cold, "Retain:1", "RetainDaily:Retain_1_1"], Visit(daysLater: 1));
        Assert.Equal([Cold, "Retain:5", "RetainDaily:Retain_5_5", "Login_Count_InDay5:3"], Visit(daysLater: 4));
        Assert.Equal([Cold, "Retain:7", "RetainDaily:Retain_7_7"], Visit(daysLater: 2));
        Assert.Equal([Cold, "Retain:30", "RetainDaily:Retain_30_30", "Login_Count_OutDay7"], Visit(daysLater: 23));
        Assert.Equal([Cold, "Retain:31", "RetainDaily:Retain_30_30"], Visit(daysLater: 1));
    }

    [Theory]
    [InlineData(4, 10, "")]
    [InlineData(5, 11, "Login_Daily_Count5:3 Login_Daily_Times10:3")]
    public void ABusyDayIsReportedAtTheFirstStartOfALaterOne(int starts, int minutes, string expected)
    {
        Visit();
        // The first pass moves on three days and the others add none, so the starts all fall on
        // one day.
        for (int i = 0; i < starts; i++)
            Visit(daysLater: i == 0 ? 3 : 0);
        // Written after the busy day's last start, so the next day's first start finds it.
        Preferences.SetInt(DataAnalysisDefine.LOGIN_DAILY_TIMES, minutes);

        Assert.Equal(expected, string.Join(' ', Visit(daysLater: 1).FindAll(IsDailyStatistic)));
        Assert.DoesNotContain(Visit(daysLater: 1), IsDailyStatistic);

        static bool IsDailyStatistic(string sent) => sent.StartsWith("Login_Daily");
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("-5")]
    public void AnUnreadableInstallTimeIsReportedAndLeftAsItIs(string stored)
    {
        Preferences.SetString(DataAnalysisMgr.KEY_APP_INSTALL_TIME, stored);

        // "-5" is a number but counts as unreadable too. With no install day to name, the Retain
        // labels end empty.
        Assert.Equal(["s_parse_time_error", Cold, "Retain:", "RetainDaily:Retain__"], Visit());
        Assert.Equal(stored, Preferences.GetString(DataAnalysisMgr.KEY_APP_INSTALL_TIME));
    }

    /// <summary>
    /// The last stamp is the largest 64-bit integer: it parses, yet must be treated like text that
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("", 1, true)]
    [InlineData("", 2, false)]
    [InlineData("not a number", 1, false)]
    [InlineData("9223372036854775807", 1, false)]
    public void RetentionIsAReturnOnTheDayAfterTheFirstStampAndADamagedStampStopsIt(
        string stamp, int daysLater, bool isRetained)
    {
        Preferences.SetString(DataAnalysisDefine.FIRST_INSTALL_TIMESTAMP, stamp);
        StartQuietly();
        Refocus();
        Refocus();
        Assert.Equal([Hot, Hot], TakeLabelled());

        // A return to a running app has to count as retention, so the clock moves without a
        // restart.
        Host.Clock.Advance(TimeSpan.FromDays(daysLater));
        Refocus();
        Assert.Equal(isRetained ? s_Retained : [], TakeLabelled().FindAll(sent => sent != Hot));
        Assert.Equal(isRetained ? ["day1_retention {description=7}"] : [], Sdks.AppsFlyer.TakeEvents());
        Assert.DoesNotContain(s_Retained[0], Visit());
        // An empty stamp must have been replaced by a real one, while a damaged one stays as
        // stored.
        Assert.Equal(stamp.Length > 0, Preferences.GetString(DataAnalysisDefine.FIRST_INSTALL_TIMESTAMP) == stamp);
        Assert.Equal(stamp.Length > 0, Logged(Severity.Error).Exists(line => line.Contains("retention check")));
    }

    [Fact]
    public void OnlyTheMinuteMarksAreReportedAndEachOnce()
    {
        StartQuietly();
        // 4 is no mark and the second 3 is a repeat, which leaves two events out of four calls.
        foreach (int minutes in new[] { 3, 4, 3, 120 })
            Hub.OnAnalysisTimeTickForEvent(minutes);
        Assert.Equal(["life_time_minute_3", "life_time_minute_120"], TakeLabelled());
    }

    /// <summary>Starts again, and gives the events that timers send after the start.</summary>
    private List<string> Visit(int daysLater = 0)
    {
        Reopen(daysLater);
        StartQuietly();
        // 6 + 10 = 16 seconds, just beyond the fifteen at which a start is reported.
        Host.StepBy(6);
        Host.StepBy(10);
        return TakeLabelled();
    }
}
