using System.Collections.Generic;
using Tern;

namespace Ostrel;

// Events that go out only so often. Each sets its mark even when no adapter is there to hear it.
public sealed partial class DataAnalysisMgr
{
    private const int NoDay = -1;

    private readonly Dictionary<string, bool> m_SingleEventMap = [];

    /// <summary>Sends an event once per process and label.</summary>
    public void CustomEventSingleton(string eventID, string? label = null)
    {
        if (m_SingleEventMap.TryAdd(eventID + label, true))
            CustomEventWithAppsflyer(eventID, label);
    }

    /// <summary>Sends an event once per installation, whatever its label.</summary>
    public void CustomEventLifeCircleSingle(string? eventID, string? label = null)
    {
        if (!string.IsNullOrEmpty(eventID) && MarkInstallation(eventID))
            CustomEventWithAppsflyer(eventID, label);
    }

    /// <summary>Sends an event once per installation.</summary>
    public void CustomEventDicLifeCircleSingle(string? eventID, Dictionary<string, string>? dic)
    {
        if (!string.IsNullOrEmpty(eventID) && MarkInstallation(eventID))
            CustomEventDic(eventID, dic);
    }

    /// <summary>Sends an event with the install day after its label; with <paramref name="max"/>, 30 at most.</summary>
    public void CustomEventWithDate(string eventID, string? label = null, bool max = false)
    {
        string day = max ? m_InstallDaysStringMax : m_InstallDaysString;
        CustomEventWithAppsflyer(eventID, string.IsNullOrEmpty(label) ? day : $"{label}_{day}");
    }

    /// <summary>Like <see cref="CustomEventWithDate"/>, once per install day and label.</summary>
    public void CustomEventDailySingle(string eventID, string? label = null, bool max = false)
    {
        if (MarkInstallDay(eventID + label))
            CustomEventWithDate(eventID, label, max);
    }

    /// <summary>Sends an event once per install day.</summary>
    public void CustomEventDailySingleDic(string eventID, Dictionary<string, string>? dic)
    {
        if (MarkInstallDay(eventID))
            CustomEventDic(eventID, dic);
    }

    /// <summary>False when the key has been marked before.</summary>
    private static bool MarkInstallation(string key)
    {
        if (Preferences.GetInt(key) > 0)
            return false;
        Preferences.SetInt(key, 1);
        return true;
    }

    /// <summary>False when the key was last marked on this install day.</summary>
    private bool MarkInstallDay(string key)
    {
        if (Preferences.GetInt(key, NoDay) == m_InstallDays)
            return false;
        Preferences.SetInt(key, m_InstallDays);
        Preferences.Save();
        return true;
    }
}
