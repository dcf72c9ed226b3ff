using System;

namespace Ostrel;

/// <summary>Builds the requests for transitions from one panel to another.</summary>
public static class TransitionHelper
{
    public static OpenParam CreateBuilder() => new();

    /// <summary>A request. Any <see cref="TransitionPanel"/> takes it as its open argument.</summary>
    public sealed class OpenParam
    {
        /// <summary>Negative when no panel is to be opened.</summary>
        public int nextPanelUIID { get; private set; } = -1;

        public AbstractPanel? prePanel { get; private set; }

        public bool needClosePrePanel { get; private set; }

        /// <summary>The open arguments of the next panel.</summary>
        public object[] args { get; private set; } = [];

        /// <summary>Null is the transition panel's own effect.</summary>
        public ITransitionAction? action { get; private set; }

        public OpenParam SetNextPanelUIID<T>(T uiID) where T : IConvertible
        {
            nextPanelUIID = IntKey.Of(uiID);
            return this;
        }

        public OpenParam SetPrePanel(AbstractPanel? panel)
        {
            prePanel = panel;
            return this;
        }

        public OpenParam SetNeedClosePrePanel(bool needClose)
        {
            needClosePrePanel = needClose;
            return this;
        }

        public OpenParam SetOpenParam(params object[] args)
        {
            this.args = args;
            return this;
        }

        public OpenParam SetTransitionAction(ITransitionAction? action)
        {
            this.action = action;
            return this;
        }

        /// <summary>
        /// Starts the transition on the panel that is registered as <see cref="EngineUI.TransitionPanel"/>.
        /// </summary>
        public void Open() => UIMgr.S.OpenTopPanel(EngineUI.TransitionPanel, null, this);
    }
}
