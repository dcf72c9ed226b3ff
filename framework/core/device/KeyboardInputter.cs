using System;
using System.Collections.Generic;
using Tern.Input;

namespace Ostrel;

/// <summary>
/// The inputter of the shipped game, which watches no key: it discards every registration, so that a developer's
/// shortcuts cannot be reached by players.
/// </summary>
public sealed class KeyboardInputter : IInputter
{
    private List<Action>? m_MonitorList = [];
    private bool m_IsEnable = true;

    public bool isEnabled
    {
        get => m_IsEnable;
        set => m_IsEnable = value;
    }

    public void RegisterKeyCodeMonitor(Key key, Action? begin, Action? end, Action? press) { }

    public void Release() => m_MonitorList = null;

    public void LateUpdate()
    {
        if (!m_IsEnable || m_MonitorList is null)
            return;
        foreach (var monitor in m_MonitorList)
            monitor();
    }
}
