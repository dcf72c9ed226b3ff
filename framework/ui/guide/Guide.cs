using System.Collections.Generic;

namespace Ostrel;

/// <summary>
/// One tutorial. Once its triggers have held it tracks all its pending steps at the same time, and their own
/// conditions decide which of them runs.
/// </summary>
public sealed class Guide(int guideID) : GuideTriggerHandler
{
    private readonly int m_GuideId = guideID;
    private List<GuideStep>? m_GuideSteps;
    private bool m_IsActive;
    private int m_LastFinishStepID;

    public int guideID => m_GuideId;

    /// <summary>
    /// False when no step is left to run: the guide then stays active with nothing to do and is never finished.
    /// </summary>
    public bool ActiveSelf()
    {
        if (m_IsActive)
            return true;

        m_IsActive = true;
        if (m_GuideSteps == null)
        {
            AddPendingSteps();
            if (m_GuideSteps == null)
                return false;
        }

        Log.i("#Guide Start:{0}", guideID);
        EventSystem.S.Send(EngineEventID.OnGuideIdChange, guideID);
        TrackNextStep();
        return true;
    }

    public void AddStep(GuideStep step)
    {
        step.guide = this;
        (m_GuideSteps ??= []).Add(step);
    }

    /// <summary>Finishes the steps that are done and checks the others, any of which may end the guide.</summary>
    public void TrackNextStep()
    {
        for (int i = 0; m_GuideSteps != null && i < m_GuideSteps.Count; i++)
        {
            var step = m_GuideSteps[i];
            if (IsStepFinish(step.stepID))
                step.Finish();
            else
                step.StartTrack();
        }
    }

    public void OnStepFinish(GuideStep step, bool forceFinishAllSteps)
    {
        if (!IsStepFinish(step.stepID))
        {
            m_LastFinishStepID = step.stepID;
            GuideMgr.S.FinishStep(step);
        }

        bool isDone = TDGuideStepTable.GetGuideLastStep(guideID) is not { } last || last.id == m_LastFinishStepID;
        if (forceFinishAllSteps || isDone)
            Finish();
        else
            TrackNextStep();
    }

    /// <summary>Stops the guide and its steps without saving anything.</summary>
    public void ClearSelf()
    {
        StopTrack();
        if (!m_IsActive)
            return;
        m_IsActive = false;
        m_GuideSteps?.ForEach(step => step.Finish());
        m_GuideSteps = null;
    }

    public bool IsStepFinish(int stepID) => m_LastFinishStepID >= stepID;

    /// <summary>The jump triggers are only asked, never started.</summary>
    protected override bool CheckNeedJump() =>
        TDGuideTable.GetData(guideID) is not { } row
        || LoadTrigger(row.jumpTrigger, row.commonParam)?.TrueForAll(trigger => trigger.isReady) == true;

    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready)
            ActiveSelf();
    }

    protected override List<ITrigger>? GetTriggerArray() =>
        TDGuideTable.GetData(guideID) is { } row ? LoadTrigger(row.trigger, row.commonParam) : null;

    private void AddPendingSteps()
    {
        m_LastFinishStepID = GuideMgr.S.GetGuideLastStep(guideID);
        foreach (var row in TDGuideStepTable.GetDataAsGuideID(guideID))
        {
            if (!IsStepFinish(row.id))
                AddStep(new GuideStep(row.id));
        }
    }

    private void Finish()
    {
        ClearSelf();
        GuideMgr.S.FinishGuide(this);
        Log.i("#Guide Finish:{0}", guideID);
    }
}
