using System;
using Tern.Input;

namespace Ostrel;

/// <summary>Announces the back key on the global bus. Its owner calls <see cref="LateUpdate"/> every frame.</summary>
public sealed class KeyCodeTracker
{
    private readonly KeyCodeEventInfo m_BackKeyDownInfo = new();
    private Action? m_DefaultProcessListener;
    private bool m_AwaitsSecondPress;

    /// <summary>
    /// Presses that nobody handles come in pairs; this listener is called for the first of each pair.
    /// </summary>
    public void SetDefaultProcessListener(Action? listener) => m_DefaultProcessListener = listener;

    public void LateUpdate()
    {
        if (Keyboard.WentDown(Key.Escape))
            ProcessKeyDown();
    }

    /// <summary>Acts as a press of the back key.</summary>
    public void ProcessKeyDown()
    {
        m_BackKeyDownInfo.Reset();
        EventSystem.S.Send(EngineEventID.BackKeyDown, m_BackKeyDownInfo);
        if (m_BackKeyDownInfo.IsProcess())
            return;

        m_AwaitsSecondPress = !m_AwaitsSecondPress;
        if (m_AwaitsSecondPress)
            m_DefaultProcessListener?.Invoke();
    }
}
