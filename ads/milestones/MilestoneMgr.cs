using System;
using System.Globalization;
using Tern;

namespace Ostrel;

/// <summary>Base of the managers that count ad value by days. Days are 24 hours each, from the first start.</summary>
public abstract class MilestoneMgr<T> : TMonoSingleton<T> where T : MilestoneMgr<T>
{
    /// <summary>An eCPM is the dollars that this many impressions earn.</summary>
    protected const float ImpressionsPerEcpm = 1000;

    protected const int NoDay = -1;

    private const float DayCheckSeconds = 60;
    private const int Endless = -1;

    protected bool m_Init;

    private int? m_GameplayTimer;

    /// <summary>The whole days since the first start.</summary>
    public abstract int GetPassDay();

    /// <summary>The moment stored under a key: now when there is none, null when it cannot be read.</summary>
    protected static DateTime? LoadMoment(string key) => Preferences.GetString(key) switch
    {
        "" => WallClock.Now,
        var text => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var moment) ? moment : null,
    };

    protected static void StoreMoment(string key, DateTime moment) =>
        Preferences.SetString(key, moment.ToString(CultureInfo.InvariantCulture));

    /// <summary>The eCPM that a report carries. What is unknown (negative) or unreadable counts 0.</summary>
    protected static float EcpmOf(object? report)
    {
        float ecpm = report switch
        {
            double number => (float)number,
            float number => number,
            _ => Helper.String2Float(Convert.ToString(report, CultureInfo.InvariantCulture)),
        };
        return float.IsFinite(ecpm) && ecpm > 0 ? ecpm : 0;
    }

    /// <summary>Begins a new day, if one has come.</summary>
    protected abstract void ResetDailyData();

    protected virtual void StartTimeRecord()
    {
        ResetDailyData();
        if (m_GameplayTimer is { } running)
            Timer.S.Cancel(running);
        m_GameplayTimer = Timer.S.Post2Really(_ => ResetDailyData(), DayCheckSeconds, Endless);
    }
}
