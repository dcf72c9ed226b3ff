using System;
using Tern;
using Xunit;

namespace Ostrel.Services.Tests;

public sealed class NotificationTests : ServiceTest
{
    private static readonly DateTime s_Today = new(2026, 6, 15);

    public NotificationTests()
    {
        Host.Clock.Now = new DateTimeOffset(s_Today.AddHours(14), TimeSpan.Zero);
        Notifier.Init();
    }

    private static NotificationMgr Notifier => NotificationMgr.S;

    /// <summary>
    /// At 14:00 the hour 9 has passed, so it means tomorrow, 24 + 9 = 33 hours after midnight. The
    /// current hour, 14, still counts as today.
    /// </summary>
    [Theory]
    [InlineData(9, false, 24 + 9)]
    [InlineData(14, false, 14)]
    [InlineData(20, true, 20)]
    public void AnHourMeansTheNextTimeThatTheClockStrikesIt(int hour, bool daily, int hoursAfterMidnight)
    {
        Notifier.SendNotification("Race", "Come back", hour, daily, 1440);

        var sent = Assert.Single(StandIns.Notifications.Scheduled);
        Assert.Equal(s_Today.AddHours(hoursAfterMidnight), sent.FireTime);
        Assert.Equal(daily ? TimeSpan.FromDays(1) : null, sent.RepeatInterval);
    }

    [Fact]
    public void AnHourOutsideTheDayIsRefused()
    {
        // 24 and -1 are the nearest values outside 0 to 23, and each logs one error.
        Notifier.SendNotification("Race", "Come back", 24, false);
        Notifier.SendNotification("Race", "Come back", -1, false);

        Assert.Empty(StandIns.Notifications.Scheduled);
        Assert.Equal(2, Logged(Severity.Error).Count);
    }

    [Fact]
    public void DelaysCountFromNowAndOnlyTheBasicSenderSetsAnIcon()
    {
        var hour = TimeSpan.FromHours(1);
        Notifier.SendNotification(hour, "Once", "a", bigIcon: "big");
        Notifier.SendRepeatingNotification(2 * hour, hour, "Often", "b", channel: "other");
        Notifier.SendNotification("Exact", "c", s_Today, isRepeat: false, hour, "small");

        // The delays give 14 + 1 = 15 and 14 + 2 = 16. The third keeps the time it was given, and
        // has no interval because isRepeat is false.
        LocalNotification[] expected =
        [
            new("Once", "a", s_Today.AddHours(15)),
            new("Often", "b", s_Today.AddHours(16)) { RepeatInterval = hour },
            new("Exact", "c", s_Today) { SmallIcon = "small" },
        ];
        Assert.Equal(expected, StandIns.Notifications.Scheduled);
        Assert.Equal([new("001_", "GP", "Generic notifications", 4)], StandIns.Notifications.Channels);
    }
}
