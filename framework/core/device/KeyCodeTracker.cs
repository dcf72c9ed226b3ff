using System;
using Tern;
using Tern.Input;

namespace Ostrel;

/// <summary>Announces the back key on the global bus. Its owner calls <see cref="LateUpdate"/> every frame.</summary>
public sealed class KeyCodeTracker
{
    private readonly KeyCodeEventInfo m_BackKeyDownInfo = new();
    private PressKeyRecord? m_CurPressKeyRecord;
    private Action? m_DefaultProcessListener;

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

        if (m_CurPressKeyRecord is not null)
        {
            m_CurPressKeyRecord = null;
            return;
        }
        m_CurPressKeyRecord = new PressKeyRecord();
        m_DefaultProcessListener?.Invoke();
    }

    /// <summary>An unhandled press that waits for the next one.</summary>
    private sealed class PressKeyRecord
    {
        /// <summary>The second within the minute when the key was pressed.</summary>
        public readonly float m_PressTime = WallClock.Now.Second;
    }
}
