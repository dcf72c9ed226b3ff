using System;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Counts seconds of game time, up or down, and shows them as text.</summary>
public class TimeLabel : Component
{
    private const float TickSeconds = 1;
    private const int Endless = -1;

    [Wired] public Label? m_TimeLabel;

    /// <summary>Shows a negative time as 0.</summary>
    public bool m_ZeroPretect;

    public TimeMode m_TimeMode = TimeMode.CoundDown;

    /// <summary>Called once after each new time, when the count falls below 0.</summary>
    public Run? OnTimeReach;

    public TimeFormater? CustomFormater;

    private int m_Time = -1;
    private bool m_HasTimeReach = true;
    private bool m_IsRunning = true;
    private int m_TimerID;

    public delegate string TimeFormater(long seconds);

    public enum TimeMode
    {
        Normal,
        CoundDown,
    }

    public bool zeroPretect
    {
        get => m_ZeroPretect;
        set => m_ZeroPretect = value;
    }

    public TimeMode timeMode
    {
        get => m_TimeMode;
        set => m_TimeMode = value;
    }

    public bool isRunning
    {
        get => m_IsRunning;
        set => m_IsRunning = value;
    }

    public Label? textLabel => m_TimeLabel;

    public int time => m_Time;

    /// <summary>Sets the count and steps it at once: a countdown from 60 first shows 59.</summary>
    public void SetTime(int seconds)
    {
        m_HasTimeReach &= seconds == m_Time;
        m_Time = seconds;
        ShowTime();
    }

    /// <summary>Steps the count by one second and shows it.</summary>
    public void ShowTime()
    {
        if (!m_IsRunning || m_TimeLabel == null)
            return;

        m_Time += m_TimeMode == TimeMode.CoundDown ? -1 : 1;
        int shown = m_ZeroPretect ? Math.Max(m_Time, 0) : m_Time;
        m_TimeLabel.Text = CustomFormater?.Invoke(shown) ?? DateFormatHelper.FormatMaxUnitTimeOutTwo(shown);

        if (m_HasTimeReach || OnTimeReach == null || m_Time >= 0)
            return;
        m_HasTimeReach = true;
        OnTimeReach();
    }

    protected override void OnCreate()
    {
        m_TimeLabel ??= Get<Label>();
        m_TimerID = Timer.S.Post2Scale(_ => ShowTime(), TickSeconds, Endless);
        ShowTime();
    }

    protected override void OnDestroy() => Timer.Existing?.Cancel(m_TimerID);
}
