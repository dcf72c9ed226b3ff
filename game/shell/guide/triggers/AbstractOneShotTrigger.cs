using System;
using Ostrel;

namespace Kestrow.Game;

/// <summary>Base of the triggers that are ready from the first event after each start, and report only that.</summary>
public abstract class AbstractOneShotTrigger(EventID awaited) : AbstractEventTrigger
{
    private bool m_HasFired;

    public override bool isReady => m_HasFired;

    protected override int eventID => (int)awaited;

    public override void Start(Action<bool, ITrigger> listener)
    {
        m_HasFired = false;
        base.Start(listener);
    }

    protected override void OnEvent(int key, object[] args)
    {
        if (m_HasFired)
            return;
        m_HasFired = true;
        Report();
    }
}
