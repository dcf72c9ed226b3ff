using System;

namespace Ostrel;

/// <summary>Base of the triggers that look for a node, at their start and whenever the panels have changed.</summary>
public abstract class AbstractUINodeTrigger(bool wantsNode) : AbstractEventTrigger
{
    private IUINodeFinder? m_Finder;

    public override bool isReady => (m_Finder?.FindNode(search: true) != null) == wantsNode;

    protected override int eventID => (int)EngineEventID.OnPanelUpdate;

    public override void SetParam(object?[]? pv) => m_Finder = pv.FinderAt(0);

    public override void Start(Action<bool, ITrigger> listener)
    {
        base.Start(listener);
        Report();
    }
}
