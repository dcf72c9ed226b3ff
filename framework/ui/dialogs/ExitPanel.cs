/*
 * Quits on OK and closes on Cancel or the back key. Opening asks for banners to hide and closing
 * asks for them again, so the two events must stay paired.
 */
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Asks whether to quit. Banners are asked to keep away while it is open.</summary>
public sealed class ExitPanel : AbstractPanel
{
    [Wired] public Button m_OkButton = null!;
    [Wired] public Button m_CancelButton = null!;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_OkButton.Clicked += App.Quit;
        m_CancelButton.Clicked += CloseSelfPanel;
    }

    protected override void OnOpen() => SendEvent(EngineEventID.OnNeedHideBanner);

    /// <summary>
    /// The offset -1 puts the mask one step below this panel.
    /// </summary>
    protected override void OnPanelOpen(params object[] args) => OpenDependPanel(EngineUI.MaskPanel, -1);

    protected override void OnClose() => SendEvent(EngineEventID.OnNeedShowBanner);
}
