using System;
using Ostrel;

namespace Kestrow.Game;

/// <summary>The first screen. Its open argument is called once its time is up; whoever opened it closes it.</summary>
public sealed class LogoPanel : AbstractPanel
{
    /// <summary>In real seconds.</summary>
    public float m_ShowTime = 1;

    private Action? m_Listener;
    private int m_TimeID;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [var listener, ..])
            m_Listener = listener as Action;
        if (m_TimeID > 0)
            Timer.S.Cancel(m_TimeID);
        m_TimeID = Timer.S.Post2Really(OnTimeReach, m_ShowTime);
    }

    private void OnTimeReach(int count)
    {
        m_TimeID = -1;
        var listener = m_Listener;
        m_Listener = null;
        listener?.Invoke();
    }
}
