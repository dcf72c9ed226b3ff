using System;
using System.Globalization;
using Tern;
using static Ostrel.DataAnalysisDefine;

namespace Ostrel;

// What the hub knows of the player's life with the game: install day, starts and retention.
public sealed partial class DataAnalysisMgr
{
    public const string KEY_APP_INSTALL_TIME = "key_install1027";

    private const string AppStartEvent = "AppStart";
    private const string RetentionLabel = "7";
    private const float StartEventsSeconds = 15;
    private const int MaxInstallDay = 30;

    // The login statistics. Each number is part of its event's name.
    private const int EarlyDays = 5;
    private const int ReturnAfterDay = 7;
    private const int ManyStarts = 5;
    private const int ManyMinutes = 10;

    private readonly int[] m_AnalysisLifeFocusMinsList = [1, 2, 3, 5, 10, 20, 30, 60, 120];
    private int m_InstallDays;
    private string m_InstallDaysString = "";
    private string m_InstallDaysStringMax = "";

    /// <summary>The whole days from a moment to the start of today: 0 on its own day and on the next.</summary>
    public static int GetPassDay(DateTime installTime) => (WallClock.Now.Date - installTime).Days;

    /// <summary>Fixes the install day for this process, and schedules the events of every start.</summary>
    public void InitDataAnalysisEnv()
    {
        if (ReadInstallTime() is { } installTime)
        {
            m_InstallDays = GetPassDay(installTime);
            m_InstallDaysString = EventValues.Text(m_InstallDays);
            m_InstallDaysStringMax = EventValues.Text(Math.Min(m_InstallDays, MaxInstallDay));
        }
        else
        {
            Timer.S.Post2Really(_ => CustomEvent("s_parse_time_error"), StartEventsSeconds);
        }
        Timer.S.Post2Really(_ => SendStartEvents(), StartEventsSeconds);
        EventSystem.S.Register(EngineEventID.OnApplicationFocusChange, OnApplicationFocusChange);
    }

    /// <summary>Reports, once, a player who is back on the UTC day after the first check.</summary>
    public void CheckRetention(bool isPauseCheck)
    {
        if (Preferences.GetInt(HAS_RETENTION) != 0)
            return;
        string stored = Preferences.GetString(FIRST_INSTALL_TIMESTAMP);
        if (stored.Length == 0)
        {
            Preferences.SetString(FIRST_INSTALL_TIMESTAMP, CustomExtensions.GetTimeStampUni());
            return;
        }

        // A damaged time is left as it is, and the check goes no further.
        if (ReadTime(FIRST_INSTALL_TIMESTAMP, DateTime.UnixEpoch, TimeSpan.TicksPerMillisecond) is not { } firstCheck)
        {
            Log.e("The time of the first retention check is unreadable: {0}", stored);
            return;
        }
        if ((WallClock.UtcNow.Date - firstCheck.Date).Days != 1)
            return;

        CustomEventSingleton(W_RETENTION, RetentionLabel);
        CustomEventSingleton("Day1 Retention", RetentionLabel);
        CustomEventSingleton(DAY1_RETENTION, RetentionLabel);
        Preferences.SetInt(HAS_RETENTION, 1);
    }

    /// <summary>Counts this start in the login statistics, and sends those that are due.</summary>
    public void CustomEventExtension()
    {
        CountEarlyStart();
        if (m_InstallDays > ReturnAfterDay)
            CustomEventLifeCircleSingle($"{LOGIN_OUTDAY}{ReturnAfterDay}");
        CountDailyStart();
        CloseDailyMinutes();
        Preferences.Save();
    }

    /// <summary>Reports a total play time, once, if it is one of the marks.</summary>
    public void OnAnalysisTimeTickForEvent(int minutes)
    {
        if (m_AnalysisLifeFocusMinsList.Contains(minutes))
            CustomEventLifeCircleSingle($"life_time_minute_{minutes}");
    }

    private static DateTime? ReadInstallTime()
    {
        if (Preferences.GetString(KEY_APP_INSTALL_TIME).Length == 0)
        {
            string now = EventValues.Text(WallClock.Now.Ticks);
            Preferences.SetString(KEY_APP_INSTALL_TIME, now);
            Preferences.SetString(FIRST_INSTALL_TIME, now);
            Preferences.Save();
        }
        return ReadTime(KEY_APP_INSTALL_TIME, DateTime.MinValue, ticksPerUnit: 1);
    }

    /// <summary>A moment stored as a count of units since an epoch. Null when it is absent or no moment.</summary>
    private static DateTime? ReadTime(string key, DateTime epoch, long ticksPerUnit)
    {
        if (!long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out long units))
            return null;
        var ticks = (Int128)units * ticksPerUnit + epoch.Ticks;
        return ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime((long)ticks) : null;
    }

    private void SendStartEvents()
    {
        CustomEventWithAppsflyer(AppStartEvent, "coldLa");
        CustomEventDailySingle("Retain");
        CustomEventDailySingle("RetainDaily", $"Retain_{m_InstallDaysStringMax}", max: true);
        CustomEventExtension();
    }

    private void CountEarlyStart()
    {
        // The event's name is the key of the count, so its mark needs another.
        string eventID = $"{LOGIN_COUNT_INDAY}{EarlyDays}";
        int starts = Preferences.GetInt(eventID);
        if (m_InstallDays < EarlyDays)
            Preferences.SetInt(eventID, starts + 1);
        else if (MarkInstallation(eventID + "_sent"))
            CustomEventWithAppsflyer(eventID, EventValues.Text(starts));
    }

    private void CountDailyStart()
    {
        string eventID = $"{LOGIN_DAILY_COUNT}{ManyStarts}";
        string counterKey = $"Log__Daily_Times{ManyStarts}";

        // A day's first start counts 0, so the next day's first start finds the full number.
        int starts = Preferences.GetInt(counterKey, -1) + 1;
        bool isNewDay = TurnDay(eventID);
        if (isNewDay && starts >= ManyStarts)
            CustomEventWithDate(eventID, max: true);
        Preferences.SetInt(counterKey, isNewDay ? 0 : starts);
    }

    private void CloseDailyMinutes()
    {
        string eventID = $"{LOGIN_DAILY_TIMES}{ManyMinutes}";
        if (!TurnDay(eventID))
            return;
        if (Preferences.GetInt(LOGIN_DAILY_TIMES) > ManyMinutes)
            CustomEventWithDate(eventID, max: true);
        Preferences.SetInt(LOGIN_DAILY_TIMES, 0);
    }

    /// <summary>Stores the install day under a key. True when it replaces another day.</summary>
    private bool TurnDay(string key)
    {
        int lastDay = Preferences.GetInt(key, NoDay);
        Preferences.SetInt(key, m_InstallDays);
        return lastDay != NoDay && lastDay != m_InstallDays;
    }
}
