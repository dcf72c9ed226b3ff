using System.Collections.Generic;

namespace Ostrel;

/// <summary>Watches a list of triggers, and tells its subclass at every change whether all of them hold.</summary>
public class GuideTriggerHandler
{
    private List<ITrigger>? m_Trigger;
    private bool m_IsTracking;

    /// <summary>The triggers of a table text; null when it yields none.</summary>
    public static List<ITrigger>? LoadTrigger(string? context, string? common) =>
        GuideConfigParamProcess.LoadList(
            context, common, GuideTriggerFactory.S.Create, "Create Trigger Failed:", "Create Runtime Param Failed:");

    /// <summary>Starts the triggers, unless they run already, and checks them. False when there is no need.</summary>
    public bool StartTrack()
    {
        if (!m_IsTracking)
        {
            if (CheckNeedJump() || (m_Trigger ??= GetTriggerArray()) is not { } triggers)
                return false;

            // A trigger may report from inside its start, and what that sets off may end the tracking.
            m_IsTracking = true;
            for (int i = 0; m_IsTracking && i < triggers.Count; i++)
                triggers[i].Start(OnTriggerEvent);
        }

        CheckAllTriggerState();
        return true;
    }

    public void StopTrack()
    {
        if (!m_IsTracking)
            return;
        m_IsTracking = false;
        m_Trigger?.ForEach(trigger => trigger.Stop());
    }

    public void CheckAllTriggerState()
    {
        if (m_IsTracking && m_Trigger is { Count: > 0 })
            OnAllTriggerEvent(m_Trigger.TrueForAll(trigger => trigger.isReady));
    }

    /// <summary>True to be skipped instead of tracked.</summary>
    protected virtual bool CheckNeedJump() => false;

    protected virtual void OnAllTriggerEvent(bool ready) { }

    protected virtual List<ITrigger>? GetTriggerArray() => null;

    private void OnTriggerEvent(bool result, ITrigger trigger) => CheckAllTriggerState();
}
