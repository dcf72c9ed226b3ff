using System;
using Ostrel;

namespace Kestrow.Game;

/// <summary>Waits for a task to be completed. The game has no tasks, so it is never ready.</summary>
public sealed class TaskCompleteTrigger : AbstractEventTrigger
{
    public override bool isReady => false;

    protected override int eventID => (int)EventID.TaskStateChanged;

    public override void Start(Action<bool, ITrigger> listener)
    {
        base.Start(listener);
        Report();
    }
}
