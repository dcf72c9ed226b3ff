using System;
using Tern;

namespace Ostrel;

/// <summary>Closes its panel when the player taps outside it.</summary>
public class TipsPanel : TipsBehaviour
{
    /// <summary>Left unset, it is the panel on the same object.</summary>
    [Wired] public AbstractPanel? m_Panel;

    public bool m_CheckOnlyTop = true;
    public bool m_UseAnimHide;

    private Action? m_Listener;
    private int m_PanelEventFrame;
    private int m_PanelID;

    /// <summary>Replaces what a tap outside does.</summary>
    public void SetOnClickEmptyListener(Action? listener) => m_Listener = listener;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Panel ??= Get<AbstractPanel>();
        if (m_Panel != null)
            UIMgr.S.uiEventSystem.Register(m_PanelID = m_Panel.panelID, OnViewEvent);
        EventSystem.S.Register(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    protected override void OnDestroy()
    {
        if (MonoSingleton.isApplicationQuit)
            return;
        UIMgr.S.uiEventSystem.UnRegister(m_PanelID, OnViewEvent);
        EventSystem.S.UnRegister(EngineEventID.OnPanelUpdate, OnPanelUpdate);
    }

    protected override void OnClickEmptyArea()
    {
        if (m_Panel is not { hasOpen: true } panel)
            return;

        // The tap that has just opened this panel, or closed one above it, is not meant for it.
        if (Math.Max(m_PanelEventFrame, panel.lastOpenFrame) >= GameTime.Frame)
            return;
        if (m_CheckOnlyTop && panel.uiID != UIMgr.S.FindTopPanel())
            return;

        if (m_Listener != null)
            m_Listener();
        else if (m_UseAnimHide && panel is AbstractAnimPanel animated)
            animated.HideSelfWithAnim();
        else
            UIMgr.S.ClosePanel(panel);
    }

    private void OnViewEvent(int key, object[] args)
    {
        if (args is [ViewEvent e and (ViewEvent.OnPanelOpen or ViewEvent.OnPanelClose), ..])
            Enabled = e == ViewEvent.OnPanelOpen;
    }

    private void OnPanelUpdate(int key, object[] args) => m_PanelEventFrame = GameTime.Frame;
}
