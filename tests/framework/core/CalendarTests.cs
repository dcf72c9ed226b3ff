using System;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class CalendarTests : EngineTest
{
    [Fact]
    public void TodayAndYesterdayAreWholeDates()
    {
        Host.Clock.Now = new DateTimeOffset(2027, 3, 1, 0, 30, 0, TimeSpan.Zero);

        Assert.True(TimeHelper.IsToday(new DateTime(2027, 3, 1, 23, 0, 0)));
        Assert.False(TimeHelper.IsToday(new DateTime(2027, 2, 1)));
        Assert.True(TimeHelper.IsYesterday(new DateTime(2027, 2, 28)));
        Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.False(TimeHelper.IsYesterday(new DateTime(2026, 3, 1)));
    }

    [Fact]
    public void LocalAndUniversalStampsDifferByTheZoneAndEachIsReadBackOnItsOwnClock()
    {
        Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "east", "east");
        Host.Clock.Now = DateTimeOffset.UnixEpoch.AddMilliseconds(100600);
        (string stamp, string ticks) = (CustomExtensions.GetTimeStamp(), $"{WallClock.Now.Ticks}");

        Assert.Equal(("7300600", "7301"), (stamp, CustomExtensions.GetTimeStampSec()));
        Assert.Equal(("100600", 100600), (CustomExtensions.GetTimeStampUni(), CustomExtensions.CurrentTimeMillis()));
        Assert.Equal("7302600", CustomExtensions.GetTimeStampAfterSec(stamp, 2));
        Assert.Equal(62135596900, Helper.GetCurrentTimeSecond());

        Host.Clock.Advance(TimeSpan.FromSeconds(9.9));
        Assert.Equal((9, 9), (CustomExtensions.GetSecFromTimestamps(stamp), TimeHelper.PassSecond(ticks)));
        Assert.Equal(int.MaxValue, TimeHelper.PassSecond(""));
    }

    [Fact]
    public void ANewDayIsReportedOnceAndTurningTheClockBackGainsNothing()
    {
        Assert.Equal([999999, 0, 3, 0, -2, 0], Array.ConvertAll([0, 0, 3, 0, -2, 2], CheckAfterDays));

        Preferences.SetString("day", "nonsense");
        Assert.Equal([-1, 0], Array.ConvertAll([0, 0], CheckAfterDays));

        int CheckAfterDays(int days)
        {
            Host.Clock.Now = Host.Clock.Now.AddDays(days);
            return CustomExtensions.CheckIsNewDay("day");
        }
    }
}
