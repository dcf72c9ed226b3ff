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

    /// <summary>Called once after each new time, when the count falls below 0.</summary>
    public Run? OnTimeReach;

    public TimeFormater? CustomFormater;

    private bool m_HasTimeReach = true;
    private int m_TimerID;

    public delegate string TimeFormater(long seconds);

    public enum TimeMode
    {
        Normal,
        CoundDown,
    }

    /// <summary>Shows a negative time as 0.</summary>
    public bool zeroPretect { get; set; }

    public TimeMode timeMode { get; set; } = TimeMode.CoundDown;

    public bool isRunning { get; set; } = true;

    public Label? textLabel => m_TimeLabel;

    public int time { get; private set; } = -1;

    /// <summary>Sets the count and steps it at once: a countdown from 60 first shows 59.</summary>
    public void SetTime(int seconds)
    {
        m_HasTimeReach &= seconds == time;
        time = seconds;
        ShowTime();
    }

    /// <summary>Steps the count by one second and shows it.</summary>
    public void ShowTime()
    {
        if (!isRunning || m_TimeLabel == null)
            return;

        time += timeMode == TimeMode.CoundDown ? -1 : 1;
        int shown = zeroPretect ? Math.Max(time, 0) : time;
        m_TimeLabel.Text = CustomFormater?.Invoke(shown) ?? DateFormatHelper.FormatMaxUnitTimeOutTwo(shown);

        if (m_HasTimeReach || OnTimeReach == null || time >= 0)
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
