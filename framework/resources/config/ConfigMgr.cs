/*
 * Keeps the time of the first start in Preferences, written once by OnSingletonInit, and answers
 * the install and release questions by asking their sources at each access.
 */
using System;
using Tern;

namespace Ostrel;

/// <summary>When and how the application was installed, and whether it is released.</summary>
public sealed class ConfigMgr : TSingleton<ConfigMgr>
{
    public const string STARTTIMEKEY = "key_firstopen_second";
    public const string APPSTATEKEY = "key_app_state";

#pragma warning disable CS0169 // The install flag of earlier releases: nothing sets it, the property asks the store.
    private bool m_IsBigBoomOpen;
#pragma warning restore CS0169
    private long m_FirstOpenTimeTicks;

    /// <summary>Whether an advertisement led to the install.</summary>
    public bool isBigBoomOpen => CustomExtensions.IsAfNonOrganic();

    /// <summary>
    /// Without a row the application counts as online. With one, the trimmed value decides
    /// regardless of case: " Online " gives true, any other word false.
    /// </summary>
    public bool isAppOnline => !TDRemoteConfigTable.TryGetData(APPSTATEKEY, out var row) || Is(row.value, "online");

    public override void OnSingletonInit()
    {
        // A missing or unreadable entry fails to parse, and the current time is then stored in its
        // place.
        if (long.TryParse(Preferences.GetString(STARTTIMEKEY), out m_FirstOpenTimeTicks))
            return;
        m_FirstOpenTimeTicks = Helper.GetCurrentTimeSecond();
        Preferences.SetString(STARTTIMEKEY, $"{m_FirstOpenTimeTicks}");
    }

    public bool GetBigBoomStateByTime(long ticks) => true;

    private static bool Is(string text, string word) => text.Trim().Equals(word, StringComparison.OrdinalIgnoreCase);
}
