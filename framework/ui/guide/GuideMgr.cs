using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>
/// Runs the tutorials of the guide tables and keeps their progress in the data record. A guide may finish inside the
/// call that starts it, and so change both lists: every walk here is over a copy.
/// </summary>
[TMonoSingleton("[Game]/GuideMgr")]
public sealed class GuideMgr : TMonoSingleton<GuideMgr>
{
    private readonly List<Guide> m_TrackingGuideList = [];
    private readonly List<TDGuide> m_UnTrackingGuide = [];

    static GuideMgr() => StaticState.OnReset(() => eventLogger = null);

    public static IGuideEventLogger? eventLogger { get; set; }

    public static string GetGuideKey(int guideID) => $"guide_{guideID}";

    public static string GetLastKeyStepKey(int guideID) => $"guidekey_{guideID}";

    /// <summary>Lets the tables name a command by its class name.</summary>
    public static void RegisterGuideCommand(Type type) => GuideCommandFactory.S.RegisterClass(type);

    /// <summary>Lets the tables name a trigger by its class name.</summary>
    public static void RegisterGuideTrigger(Type type) => GuideTriggerFactory.S.RegisterClass(type);

    /// <summary>Lets the tables name a kind of common parameter by its class name.</summary>
    public static void RegisterRuntimeParam(Type type) => RuntimeParamFactory.S.RegisterClass(type);

    public override void OnSingletonInit()
    {
        RegisterGuideCommand(typeof(ButtonHackCommand));
        RegisterGuideCommand(typeof(DelayCommand));
        RegisterGuideCommand(typeof(HighlightUICommand));
        RegisterGuideCommand(typeof(GuideHandCommand));
        RegisterGuideCommand(typeof(PlayAudioCommand));
        RegisterGuideCommand(typeof(EventPauseCommand));
        RegisterGuideCommand(typeof(MonoFuncCall));
        RegisterGuideCommand(typeof(OpenPanelCommand));
        RegisterGuideCommand(typeof(ButtonCommand));

        RegisterGuideTrigger(typeof(TopPanelTrigger));
        RegisterGuideTrigger(typeof(UINodeVisibleTrigger));
        RegisterGuideTrigger(typeof(EventTrigger));
        RegisterGuideTrigger(typeof(EmptyTrigger));

        RegisterRuntimeParam(typeof(UINodeFinder));
        RegisterRuntimeParam(typeof(MonoFuncCall));
    }

    /// <summary>Starts every unfinished guide, or has it wait for the one that it requires. Once per run.</summary>
    public void StartGuideTrack()
    {
        foreach (var row in TDGuideTable.dataList)
        {
            if (IsGuideFinish(row.id))
                continue;
            if (row.requireGuideId < 1 || IsGuideFinish(row.requireGuideId))
                AddTrackingGuide(new Guide(row.id));
            else
                m_UnTrackingGuide.Add(row);
        }

        bool dropped = false;
        foreach (var guide in LastFirst(m_TrackingGuideList))
            dropped |= !StartOrDrop(guide);
        if (dropped)
            ReCheckUnTrackGuide();
    }

    public bool IsGuideFinish(int guideID) => DataRecord.S.GetBool(GetGuideKey(guideID));

    /// <summary>The step id up to which a guide counts as done; -1 for a guide without steps.</summary>
    public int GetGuideLastStep(int guideID)
    {
        int saved = DataRecord.S.GetInt(GetLastKeyStepKey(guideID));
        return saved > 0 ? saved : (TDGuideStepTable.GetGuideFirstStep(guideID)?.id ?? 0) - 1;
    }

    /// <summary>Saves the highest key step at or below a finished step, after which the next run resumes.</summary>
    public void FinishStep(GuideStep step)
    {
        if (step.guide is not { guideID: var guideID })
            return;

        string key = GetLastKeyStepKey(guideID);
        int saved = DataRecord.S.GetInt(key);
        if (saved >= step.stepID || TDGuideStepTable.GetData(step.stepID) == null)
            return;

        var reached = TDGuideStepTable.GetDataAsGuideID(guideID).FindLast(row => row.keyFrame && row.id <= step.stepID);
        if (reached == null || reached.id <= saved)
            return;

        DataRecord.S.SetInt(key, reached.id);
        DataRecord.S.Save();
    }

    /// <summary>Saves a guide as finished, and starts those that wait for it.</summary>
    public void FinishGuide(Guide guide)
    {
        Retire(guide);
        if (StartWaitingGuides(row => row.requireGuideId == guide.guideID))
            ReCheckUnTrackGuide();
    }

    private static List<T> LastFirst<T>(List<T> items)
    {
        List<T> copy = [.. items];
        copy.Reverse();
        return copy;
    }

    private static void SaveFinishGuideID(int guideID)
    {
        DataRecord.S.SetBool(GetGuideKey(guideID), true);
        DataRecord.S.Save();
    }

    private void AddTrackingGuide(Guide guide) => m_TrackingGuideList.Add(guide);

    private void ReCheckUnTrackGuide()
    {
        bool dropped = true;
        while (dropped)
            dropped = StartWaitingGuides(row => IsGuideFinish(row.requireGuideId));
    }

    /// <summary>True when one of them was dropped, which may set others free.</summary>
    private bool StartWaitingGuides(Predicate<TDGuide> isDue)
    {
        bool dropped = false;
        foreach (var row in LastFirst(m_UnTrackingGuide))
        {
            if (!isDue(row) || !m_UnTrackingGuide.Remove(row))
                continue;
            var guide = new Guide(row.id);
            AddTrackingGuide(guide);
            dropped |= !StartOrDrop(guide);
        }
        return dropped;
    }

    /// <summary>A guide that cannot be tracked counts as finished.</summary>
    private bool StartOrDrop(Guide guide)
    {
        if (guide.StartTrack())
            return true;
        Retire(guide);
        return false;
    }

    private void Retire(Guide guide)
    {
        m_TrackingGuideList.Remove(guide);
        SaveFinishGuideID(guide.guideID);
    }
}
