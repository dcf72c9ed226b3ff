/*
 * Ties a step's commands to its triggers. The inherited tracking loads the triggers through
 * GetTriggerArray and reports each check to OnAllTriggerEvent, which starts the commands or
 * interrupts them. A command that completes the step reaches OnCommandFinish, which only tells the
 * guide; Finish is what ends the tracking and the commands.
 */
using System.Collections.Generic;

namespace Ostrel;

/// <summary>One step of a guide. Its commands run while its triggers hold, until one of them finishes it.</summary>
public sealed class GuideStep(int stepID) : GuideTriggerHandler
{
    private const string EventName = "Guide";

    private readonly int m_GuideStepID = stepID;
    private Guide? m_Guide;
    private List<AbstractGuideCommand>? m_Commands;
    private bool m_IsActive;

    public int stepID => m_GuideStepID;

    public Guide? guide
    {
        get => m_Guide;
        set => m_Guide = value;
    }

    /// <summary>
    /// With requireStepId 3 the step waits until the guide reports step 3 finished, and also while
    /// no guide is set; 0 or a missing row means no wait.
    /// </summary>
    private bool IsWaitingForStep =>
        TDGuideStepTable.GetData(stepID) is { requireStepId: > 0 and var required }
        && guide?.IsStepFinish(required) != true;

    public void OnCommandFinish() => guide?.OnStepFinish(this, forceFinishAllSteps: false);

    /// <summary>Starts the commands. False when the step has none.</summary>
    public bool ActiveSelf()
    {
        if (m_IsActive)
            return true;
        // Kept for later activations; a null result is not, so the next call reads the row again.
        m_Commands ??= LoadCommands();
        if (m_Commands == null)
            return false;

        Log.i("#GuideStep Start:{0}", stepID);
        GuideMgr.eventLogger?.CustomEvent(EventName, $"Start_{stepID}");
        // Set before the loop, because a command may complete the step inside its Start, and
        // Finish ends the commands only of an active step.
        m_IsActive = true;
        foreach (var command in m_Commands)
        {
            command.guideStep = this;
            command.Start();
        }
        return true;
    }

    public void Finish()
    {
        // Comes before the check, so that a step that never became active stops its triggers too.
        StopTrack();
        if (!m_IsActive)
            return;

        Deactivate(forceClean: false);
        GuideMgr.eventLogger?.CustomEvent(EventName, $"Finish_{stepID}");
        Log.i("#GuideStep Finish:{0}", stepID);
    }

    /// <summary>New commands from the step's row; null when it yields none.</summary>
    public List<AbstractGuideCommand>? LoadCommands() => TDGuideStepTable.GetData(stepID) is { } row
        ? GuideConfigParamProcess.LoadList(
            row.command, row.commonParam, GuideCommandFactory.S.Create,
            "Create Command Failed:", "Create RuntimeParam Failed:")
        : null;

    protected override void OnAllTriggerEvent(bool ready)
    {
        if (ready && !m_IsActive && !IsWaitingForStep)
            ActiveSelf();
        else if (!ready && m_IsActive)
            Deactivate(forceClean: true);
    }

    protected override List<ITrigger>? GetTriggerArray() =>
        TDGuideStepTable.GetData(stepID) is { } row ? LoadTrigger(row.trigger, row.commonParam) : null;

    private void Deactivate(bool forceClean)
    {
        m_IsActive = false;
        m_Commands?.ForEach(command => command.Finish(forceClean));
    }
}
