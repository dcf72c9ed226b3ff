using System;
using Tern;

namespace Ostrel;

/// <summary>Schedules local notifications. <see cref="Init"/> comes first, for it creates their channel.</summary>
public sealed class NotificationMgr : TMonoSingleton<NotificationMgr>
{
    private const int HoursPerDay = 24;
    private const int MinutesPerDay = HoursPerDay * 60;

    private static readonly NotificationChannel s_Channel =
        new("001_", "GP", "Generic notifications", NotificationChannel.HighImportance);

    private static INotificationService Service => OutsideSdk.Get<INotificationService>();

    public override void OnSingletonInit() => Log.i("NotificationMgr OnSingletonInit");

    public void Init()
    {
        Log.i("NotificationMgr init");
        Service.Start();
        RegisterNoticationChannel();
    }

    public void RegisterNoticationChannel() => Service.AddChannel(s_Channel);

    /// <summary>At exactly the given time. The other senders end here.</summary>
    public void SendNotification(
        string title, string text, DateTime fireTime, bool isRepeat, TimeSpan repeatInterval, string smallIcon = "")
    {
        var notification = new LocalNotification(title, text, fireTime)
        {
            RepeatInterval = isRepeat ? repeatInterval : null,
            SmallIcon = string.IsNullOrEmpty(smallIcon) ? null : smallIcon,
        };
        Service.Schedule(notification, s_Channel.Id);
    }

    /// <summary>When the clock next strikes the hour, from 0 to 23.</summary>
    public void SendNotification(
        string title, string message, int hour, bool isRepeatDay, int repeatInteralMinute = MinutesPerDay)
    {
        if (hour is >= 0 and < HoursPerDay)
            SendNotification(title, message, WallClock.Now.Date.AddHours(hour), isRepeatDay, repeatInteralMinute);
        else
            Log.e("Notification not sent: {0} is no hour of the day.", hour);
    }

    /// <summary>At a local time, or a day after it when it has passed.</summary>
    public void SendNotification(
        string title, string message, DateTime time, bool isRepeatDay, int repeatMinute = MinutesPerDay)
    {
        var fireTime = time < WallClock.Now ? time.AddDays(1) : time;
        SendNotification(title, message, fireTime, isRepeatDay, TimeSpan.FromMinutes(repeatMinute));
    }

    /// <summary>Once, after a delay. Look and sound are the channel's, whatever is asked for here.</summary>
    public void SendNotification(
        TimeSpan delay, string title, string message, Color bgColor = default, bool sound = true, bool vibrate = true,
        bool lights = true, string bigIcon = "", string? soundName = null) =>
        SendNotification(title, message, WallClock.Now + delay, isRepeat: false, TimeSpan.Zero);

    /// <summary>After a delay and then at every interval, with the look and sound of the one channel.</summary>
    public void SendRepeatingNotification(
        TimeSpan delay, TimeSpan interval, string title, string message, Color bgColor = default, bool sound = true,
        bool vibrate = true, bool lights = true, string bigIcon = "", string? soundName = null, string channel = "") =>
        SendNotification(title, message, WallClock.Now + delay, isRepeat: true, interval);

    /// <summary>Does nothing: no list of what was scheduled is kept.</summary>
    public void CleanNotification() { }

    /// <summary>Reports that the player has acted on a notification.</summary>
    public void OnAction(string identifier)
    {
        DataAnalysisMgr.S.CustomEvent("Notification_Action");
        GameConsole.Info("Notification OnAction");
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            GameConsole.Info("NotificationMgr pause back");
    }
}
