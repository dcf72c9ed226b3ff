using System;
using Tern;

namespace Ostrel;

/// <summary>A calendar that daily sign-ins advance through. A missed day or its end starts it again.</summary>
public sealed class SignState
{
    private const int None = -1;

    private readonly string m_LastSignDayKey;
    private readonly string m_LastSignDayIndexKey;
    private readonly string m_Name;
    private int m_LastSignIndex;
    private readonly int m_MaxSignIndex;
    private int m_SignAbleIndex;

    public SignState(string name, int maxSignIndex)
    {
        m_Name = name;
        m_LastSignDayKey = $"sign_key_{m_Name}_1298";
        m_LastSignDayIndexKey = $"signindex_key_{m_Name}_1298";
        m_MaxSignIndex = maxSignIndex;
        Check();
    }

    /// <summary>The day that was signed last, or -1.</summary>
    public int lastSignIndex => m_LastSignIndex;

    /// <summary>The day that may be signed now, or -1.</summary>
    public int signAbleIndex => m_SignAbleIndex;

    public int maxSignIndex => m_MaxSignIndex;

    public bool isSignAble => m_SignAbleIndex >= 0;

    /// <summary>False when today has been signed already.</summary>
    public bool Sign()
    {
        if (m_SignAbleIndex < 0)
            return false;

        Save();
        (m_LastSignIndex, m_SignAbleIndex) = (m_SignAbleIndex, None);
        return true;
    }

    /// <summary>Reads the stored state, and works out what may be signed today.</summary>
    public void Check()
    {
        m_LastSignIndex = Preferences.GetInt(m_LastSignDayIndexKey, None);
        int? days = DateTime.TryParse(Preferences.GetString(m_LastSignDayKey), App.Info.Culture, out var lastDay)
            ? (WallClock.Now.Date - lastDay.Date).Days
            : null;

        if (days <= 0)
        {
            m_SignAbleIndex = None;
            return;
        }
        if (days == 1)
        {
            m_SignAbleIndex = m_LastSignIndex + 1;
            if (m_SignAbleIndex <= m_MaxSignIndex)
                return;
        }
        Reset();
    }

    /// <summary>
    /// Starts again at the first day. It is stored like a sign-in, so after a restart on the same day the first day
    /// counts as signed, and the next day the second one is open.
    /// </summary>
    public void Reset()
    {
        (m_SignAbleIndex, m_LastSignIndex) = (0, None);
        Save();
    }

    /// <summary>Lets today pass without a sign-in and without breaking the run.</summary>
    public void Reset2NextSignDay()
    {
        StoreToday();
        Check();
    }

    /// <summary>
    /// Stores today, with the day that may be signed now. Once today is signed that is the day signed last: -1 would
    /// break the player's run.
    /// </summary>
    public void Save()
    {
        Preferences.SetInt(m_LastSignDayIndexKey, isSignAble ? m_SignAbleIndex : m_LastSignIndex);
        StoreToday();
    }

    private void StoreToday() => Preferences.SetString(m_LastSignDayKey, WallClock.Now.ToString("d", App.Info.Culture));
}
