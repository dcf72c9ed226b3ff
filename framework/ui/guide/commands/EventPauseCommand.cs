namespace Ostrel;

/// <summary>Keeps the pointer from all panels while the step is active.</summary>
public sealed class EventPauseCommand : AbstractGuideCommand
{
    protected override void OnStart() => UIMgr.S.topPanelHideMask = PanelHideMask.UnInteractive;

    protected override void OnFinish(bool forceClean) => UIMgr.S.topPanelHideMask = PanelHideMask.None;
}
