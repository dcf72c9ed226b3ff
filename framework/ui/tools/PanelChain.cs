using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>A stack of panels opened one over another, of which only the top one is shown.</summary>
public sealed class PanelChain
{
    private readonly Stack<OpenAction> m_Stack = [];

    public AbstractPanel? rootPanel { get; set; }

    public int panelCount => m_Stack.Count;

    /// <summary>Opens a panel on top of the chain, as a dependent panel when a master is given.</summary>
    public void Open<T>(T uiID, AbstractPanel? master = null, params object[] args) where T : IConvertible
    {
        foreach (var below in m_Stack)
            below.SetVisible(false);

        var action = new OpenAction(IntKey.Of(uiID), master, args);
        m_Stack.Push(action);
        action.Show();
    }

    public void CloseTopPanel()
    {
        if (m_Stack.TryPop(out var top))
            top.Close();
        if (m_Stack.TryPeek(out var next))
            next.Show();
    }

    public void CloseRootPanel() => UIMgr.S.ClosePanel(rootPanel);

    private sealed class OpenAction(int uiID, AbstractPanel? master, object[] args)
    {
        private AbstractPanel? m_Panel;
        private bool m_VisibleFlag = true;

        public void Show()
        {
            SetVisible(true);
            if (m_Panel.IsAlive())
                return;

            if (master != null)
                UIMgr.S.OpenDependPanel(master.panelID, uiID, OnPanelOpened, 1, args);
            else
                UIMgr.S.OpenPanel(uiID, OnPanelOpened, args);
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

            if (master != null)
                UIMgr.S.CloseDependPanel(master.panelID, uiID);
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
