/*
 * Keeps the name of the last closed panel and compares it with the wanted one. Start reports once
 * straight away, and each close event reports again, whichever panel it names.
 */
using System;
using Ostrel;

namespace Kestrow.Game;

/// <summary>Ready while one panel is the last that was announced as closed. Parameter: its name.</summary>
public sealed class UICloseTrigger : AbstractEventTrigger
{
    private string? m_PanelName;
    private string? m_TempName;

    /// <summary>
    /// Without the empty check, two unset names would compare equal and count as ready.
    /// </summary>
    public override bool isReady => !string.IsNullOrEmpty(m_TempName) && m_TempName == m_PanelName;

    protected override int eventID => (int)EventID.OnPanelClose;

    public override void SetParam(object?[]? pv)
    {
        if (pv.CheckNotEmpty(this))
            m_PanelName = pv.TextAt(0);
    }

    public override void Start(Action<bool, ITrigger> listener)
    {
        base.Start(listener);
        Report();
    }

    protected override void OnEvent(int key, object[] args)
    {
        // An event without arguments leaves the earlier name in place.
        if (args is [var name, ..])
            m_TempName = name?.ToString();
        Report();
    }
}
