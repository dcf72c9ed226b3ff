using System;

namespace Ostrel;

/// <summary>Builds the requests for transitions from one panel to another.</summary>
public static class TransitionHelper
{
    public static OpenParam CreateBuilder() => new();

    /// <summary>A request. Any <see cref="TransitionPanel"/> takes it as its open argument.</summary>
    public sealed class OpenParam
    {
        private AbstractPanel? m_PrePanel;
        private int m_NextPanelUIID = -1;
        private bool m_NeedClosePrePanel;
        private object[] m_Args = [];
        private ITransitionAction? m_Action;

        /// <summary>Negative when no panel is to be opened.</summary>
        public int nextPanelUIID => m_NextPanelUIID;

        public AbstractPanel? prePanel => m_PrePanel;

        public bool needClosePrePanel => m_NeedClosePrePanel;

        /// <summary>The open arguments of the next panel.</summary>
        public object[] args => m_Args;

        /// <summary>Null is the transition panel's own effect.</summary>
        public ITransitionAction? action => m_Action;

        public OpenParam SetNextPanelUIID<T>(T uiID) where T : IConvertible
        {
            m_NextPanelUIID = IntKey.Of(uiID);
            return this;
        }

        public OpenParam SetPrePanel(AbstractPanel? panel)
        {
            m_PrePanel = panel;
            return this;
        }

        public OpenParam SetNeedClosePrePanel(bool needClose)
        {
            m_NeedClosePrePanel = needClose;
            return this;
        }

        public OpenParam SetOpenParam(params object[] args)
        {
            m_Args = args;
            return this;
        }

        public OpenParam SetTransitionAction(ITransitionAction? action)
        {
            m_Action = action;
            return this;
        }

        /// <summary>
        /// Starts the transition on the panel that is registered as <see cref="EngineUI.TransitionPanel"/>.
        /// </summary>
        public void Open() => UIMgr.S.OpenTopPanel(EngineUI.TransitionPanel, null, this);
    }
}
