using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>A stack of panels opened one over another, of which only the top one is shown.</summary>
public sealed class PanelChain
{
    private Stack<OpenAction>? m_Stack;
    private AbstractPanel? m_RootPanel;

    public AbstractPanel? rootPanel
    {
        get => m_RootPanel;
        set => m_RootPanel = value;
    }

    public int panelCount => m_Stack?.Count ?? 0;

    /// <summary>Opens a panel on top of the chain, as a dependent panel when a master is given.</summary>
    public void Open<T>(T uiID, AbstractPanel? master = null, params object[] args) where T : IConvertible
    {
        m_Stack ??= [];
        foreach (var below in m_Stack)
            below.SetVisible(false);

        var action = new OpenAction(IntKey.Of(uiID), master);
        action.SetParam(args);
        m_Stack.Push(action);
        action.Show();
    }

    public void CloseTopPanel()
    {
        if (m_Stack == null)
            return;
        if (m_Stack.TryPop(out var top))
            top.Close();
        if (m_Stack.TryPeek(out var next))
            next.Show();
    }

    public void CloseRootPanel() => UIMgr.S.ClosePanel(m_RootPanel);

    private sealed class OpenAction(int uiID, AbstractPanel? masterPanel)
    {
        private readonly AbstractPanel? m_MasterPanel = masterPanel;
        private readonly int m_UIID = uiID;
        private AbstractPanel? m_Panel;
        private bool m_VisibleFlag = true;
        private object[] m_Args = [];

        public void SetParam(object[] args) => m_Args = args;

        public void Show()
        {
            SetVisible(true);
            if (m_Panel.IsAlive())
                return;

            if (m_MasterPanel != null)
                UIMgr.S.OpenDependPanel(m_MasterPanel.panelID, m_UIID, OnPanelOpened, 1, m_Args);
            else
                UIMgr.S.OpenPanel(m_UIID, OnPanelOpened, m_Args);
        }

        public void SetVisible(bool visible)
        {
            m_VisibleFlag = visible;
            m_Panel?.customVisibleFlag = visible;
        }

        public void Close()
        {
            if (!m_Panel.IsAlive())
                return;

            if (m_MasterPanel != null)
                UIMgr.S.CloseDependPanel(m_MasterPanel.panelID, m_UIID);
            else
                UIMgr.S.ClosePanel(m_Panel);
        }

        private void OnPanelOpened(AbstractPanel panel)
        {
            m_Panel = panel;
            SetVisible(m_VisibleFlag);
        }
    }
}
