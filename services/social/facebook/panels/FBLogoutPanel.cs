using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Asks before logging the player out.</summary>
public sealed class FBLogoutPanel : FBModalPanel
{
    [Wired] public Button m_OKButton = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_OKButton.Clicked += OnClickOK;
    }

    private void OnClickOK()
    {
        if (Adapter.isPublishLoggedIn)
            Adapter.LogOutSocialPlatform();
        CloseSelfPanel();
    }
}
