using Ostrel;

namespace Kestrow.Game;

/// <summary>Waits for a task to be added. The game has no tasks, so it is never ready. Parameter: its id.</summary>
public sealed class TaskStartTrigger : AbstractEventTrigger
{
    /// <summary>Read, but nothing asks for it.</summary>
    private int m_NeedTaskId;

    public override bool isReady => false;

    protected override int eventID => (int)EventID.OnTaskAdd;

    public override void SetParam(object?[]? pv)
    {
        if (pv.CheckNotEmpty(this))
            m_NeedTaskId = Helper.String2Int(pv.TextAt(0));
    }
}
