using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>A panel of the social network that lies on the mask and has a close button.</summary>
public abstract class FBModalPanel : AbstractPanel
{
    [Wired] public Button m_CloseButton = null!;

    protected static FacebookSocialAdapter Adapter => FacebookSocialAdapter.S;

    protected override void OnUIInit() => m_CloseButton.Clicked += CloseSelfPanel;

    protected override void OnOpen() => OpenDependPanel(EngineUI.MaskPanel, sortIndexOffset: -1);
}
