using System;
using System.Numerics;

namespace Ostrel;

/// <summary>
/// Calls back each time a target has reached the next of a row of points along one axis. Its owner calls
/// <see cref="Update"/> once per frame.
/// </summary>
public class PositionTrigger
{
    private Vector3 m_TriggerPosition;
    private DirMode m_DirMode;
    private int INDEX;
    private TargetPositionGetter? m_PositionGetter;
    private Func<float>? m_OnTrigger;

    public delegate Vector3 TargetPositionGetter();

    /// <summary>The axis along which the target travels.</summary>
    public enum DirMode
    {
        X,
        Y,
        Z,
    }

    /// <param name="onTrigger">Called at each point; returns the distance to the next one.</param>
    public void Init(
        Vector3 triggerPosition, TargetPositionGetter? positionGetter, Func<float>? onTrigger, DirMode mode)
    {
        m_TriggerPosition = triggerPosition;
        m_PositionGetter = positionGetter;
        m_OnTrigger = onTrigger;
        m_DirMode = mode;
        INDEX = (int)m_DirMode;
    }

    public void Update()
    {
        if (m_PositionGetter is null || m_OnTrigger is null)
            return;

        var position = m_PositionGetter();
        while (IsPassTrigger(position))
        {
            float before = m_TriggerPosition[INDEX];
            AddTriggerOffset(m_OnTrigger());

            // A trigger that does not advance would never get past the target: try again next frame.
            if (m_TriggerPosition[INDEX] <= before)
                return;
        }
    }

    public void AddTriggerOffset(float value) => m_TriggerPosition[INDEX] += value;

    public bool IsPassTrigger(Vector3 position) => position[INDEX] >= m_TriggerPosition[INDEX];
}
