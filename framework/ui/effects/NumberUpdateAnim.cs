using System;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Shows a number of any size, and rolls it to each new value.</summary>
public class NumberUpdateAnim : Component
{
    [Wired] public Label? m_ShowNumberLabel;

    private BigInteger m_Number = 0;
    private BigInteger m_TargetNumber = 0;
    private BigInteger m_StepValue = 0;
    private bool m_IsChange;
    private float m_Duration;
    private float m_Passtime;
    private int m_StepCount;
    private string m_Unit = "";

    /// <summary>The unit is shown before the number.</summary>
    public void InitLabel(BigInteger number, string unit)
    {
        m_Unit = unit;
        Show(number);
    }

    /// <summary>During a roll this only changes the value at which it ends.</summary>
    public void SetTargetValue(BigInteger number, float duration)
    {
        if (number == m_Number)
            return;
        m_TargetNumber = number;
        if (m_IsChange)
            return;
        (m_IsChange, m_Duration, m_Passtime, m_StepValue) = (true, duration, 0, number - m_Number);
    }

    protected override void OnCreate() => m_ShowNumberLabel ??= Get<Label>();

    protected override void OnUpdate()
    {
        float delta = GameTime.Delta;
        if (!m_IsChange || delta <= 0)
            return;

        m_Passtime += delta;
        m_IsChange = m_Passtime < m_Duration;
        // A frame longer than the whole roll would leave no step to divide by: it then takes the roll in one.
        m_StepCount = Math.Max((int)(m_Duration / delta), 1);
        Show(m_IsChange ? m_Number + m_StepValue / m_StepCount : m_TargetNumber);
    }

    private void Show(BigInteger number)
    {
        m_Number = number;
        m_ShowNumberLabel?.Text = m_Unit + number;
    }
}
