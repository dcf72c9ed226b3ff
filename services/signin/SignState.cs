using System;
using Tern;

namespace Ostrel;

/// <summary>A calendar that daily sign-ins advance through. A missed day or its end starts it again.</summary>
public sealed class SignState
{
    private const int None = -1;

    private readonly string m_LastSignDayKey;
    private readonly string m_LastSignDayIndexKey;

    public SignState(string name, int maxSignIndex)
    {
        m_LastSignDayKey = $"sign_key_{name}_1298";
        m_LastSignDayIndexKey = $"signindex_key_{name}_1298";
        this.maxSignIndex = maxSignIndex;
        Check();
    }

    /// <summary>The day that was signed last, or -1.</summary>
    public int lastSignIndex { get; private set; }

    /// <summary>The day that may be signed now, or -1.</summary>
    public int signAbleIndex { get; private set; }

    public int maxSignIndex { get; }

    public bool isSignAble => signAbleIndex >= 0;

    /// <summary>False when today has been signed already.</summary>
    public bool Sign()
    {
        if (!isSignAble)
            return false;

        Save();
        (lastSignIndex, signAbleIndex) = (signAbleIndex, None);
        return true;
    }

    /// <summary>Reads the stored state, and works out what may be signed today.</summary>
    public void Check()
    {
        lastSignIndex = Preferences.GetInt(m_LastSignDayIndexKey, None);
        int? days = DateTime.TryParse(Preferences.GetString(m_LastSignDayKey), App.Info.Culture, out var lastDay)
            ? (WallClock.Now.Date - lastDay.Date).Days
            : null;

        if (days <= 0)
            signAbleIndex = None;
        else if (days == 1 && lastSignIndex < maxSignIndex)
            signAbleIndex = lastSignIndex + 1;
        else
            Reset();
    }

    /// <summary>Starts again at the first day, which may be signed at once.</summary>
    public void Reset()
    {
        (lastSignIndex, signAbleIndex) = (None, 0);
        Preferences.SetInt(m_LastSignDayIndexKey, None);
        Preferences.SetString(m_LastSignDayKey, "");
    }

    /// <summary>Lets today pass without a sign-in and without breaking the run.</summary>
    public void Reset2NextSignDay()
    {
        StoreToday();
        Check();
    }

    /// <summary>Stores today as signed, with the day that is open or else the one that was signed last.</summary>
    public void Save()
    {
        Preferences.SetInt(m_LastSignDayIndexKey, isSignAble ? signAbleIndex : lastSignIndex);
        StoreToday();
    }

    private void StoreToday() => Preferences.SetString(m_LastSignDayKey, WallClock.Now.ToString("d", App.Info.Culture));
}
