using System;
using Tern;

namespace Ostrel;

public static partial class CustomExtensions
{
    private const int DaysSinceNever = 999999;

    /// <summary>
    /// The whole days since the date stored under a key: 999999 the first time, and -1 when it is unreadable. Unless
    /// that date is today or later, today takes its place.
    /// </summary>
    public static int CheckIsNewDay(string key)
    {
        var today = WallClock.Now.Date;
        string stored = Preferences.GetString(key);
        bool isReadable = DateTime.TryParse(stored, out var date);
        int days = stored == "" ? DaysSinceNever : isReadable ? (today - date).Days : -1;
        if (days >= 1 || !isReadable)
            Preferences.SetString(key, today.ToShortDateString());
        return days;
    }

    /// <summary>Whether an advertisement led to the install, as the attribution service has it.</summary>
    public static bool IsAfNonOrganic() =>
        Preferences.GetString("AppsFlyerAttr").Trim().Equals("non-organic", StringComparison.OrdinalIgnoreCase);

    /// <summary>Vibrates, unless the player has switched that off.</summary>
    public static void DoBuzz(long milliseconds)
    {
        if (Preferences.GetInt(EngineDefine.BUZZ_STATE, 1) > 0)
            CustomVibration.Vibrate(milliseconds);
    }
}
