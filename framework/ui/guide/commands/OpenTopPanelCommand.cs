namespace Ostrel;

/// <summary>Opens a top panel. An application must register it first.</summary>
public sealed class OpenTopPanelCommand : AbstractOpenPanelCommand
{
    protected override void Open(int uiID) => UIMgr.S.OpenTopPanel(uiID);
}
