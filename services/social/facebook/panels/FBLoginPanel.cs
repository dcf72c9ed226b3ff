using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Starts a login as it opens, and then offers OK, or retry and close.</summary>
public sealed class FBLoginPanel : FBModalPanel
{
    [Wired] public Button m_RetryButton = null!;

    /// <summary>Hidden in the template.</summary>
    [Wired] public Button m_OKButton = null!;

    [Wired] public Label m_LoginState = null!;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_RetryButton.Clicked += Login2FB;
        m_OKButton.Clicked += CloseSelfPanel;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        RegisterEvent(SDKEventID.OnFBLoginEvent, OnFBLoginEvent);
        Login2FB();
    }

    private void Login2FB()
    {
        m_RetryButton.Object.Active = m_CloseButton.Object.Active = false;
        if (Adapter.isLoggedIn)
            m_OKButton.Object.Active = true;
        else
            Adapter.PromptForLogin();
    }

    private void OnFBLoginEvent(int key, params object[] args)
    {
        if (args is [true, ..])
            m_OKButton.Object.Active = true;
        else
            m_RetryButton.Object.Active = m_CloseButton.Object.Active = true;
    }
}
