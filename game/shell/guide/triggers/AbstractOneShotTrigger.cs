using System;
using Ostrel;

namespace Kestrow.Game;

/// <summary>
/// Base of the triggers that are ready from the first event after each start, report only that and then let go of
/// their listener.
/// </summary>
public abstract class AbstractOneShotTrigger(EventID awaited) : AbstractEventTrigger
{
    public override bool isReady => hasFired;

    protected override int eventID => (int)awaited;

    /// <summary>The trigger's own flag: whether the event has come since the start.</summary>
    protected abstract bool hasFired { get; set; }

    public override void Start(Action<bool, ITrigger> listener)
    {
        hasFired = false;
        base.Start(listener);
    }

    protected override void OnEvent(int key, object[] args)
    {
        if (!HasListener)
            return;
        hasFired = true;
        Report();
        ForgetListener();
    }
}
