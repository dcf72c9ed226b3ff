namespace Ostrel;

/// <summary>Opens an ordinary panel.</summary>
public sealed class OpenPanelCommand : AbstractOpenPanelCommand
{
    protected override void Open(int uiID) => UIMgr.S.OpenPanel(uiID);
}
