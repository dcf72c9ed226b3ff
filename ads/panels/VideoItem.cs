/*
 * DoInit ties the item to a handler and its panel, writes the platform name and requests a preload
 * at once. From then on each update polls the handler for its state, so no ad event has to be
 * listened to. The buttons act on whichever handler was set last, and the panel is kept for
 * reporting shown videos.
 */
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>One unit in the <see cref="ADVideoPanel"/>: its state, and buttons to load and to show it.</summary>
public sealed class VideoItem : UListItemView
{
    [Wired] public Button m_RequestButton = null!;
    [Wired] public Button m_ShowButton = null!;
    [Wired] public Label m_Platform = null!;
    [Wired] public Label m_State = null!;

    private AdHandler? m_Handler;
    private ADVideoPanel? m_Panel;

    private string PlatformName => m_Handler?.adAdapter?.adPlatform ?? "";

    public void DoInit(AdHandler handler, ADVideoPanel panel)
    {
        m_Handler = handler;
        m_Panel = panel;
        InitUI();
        handler.PreLoadAd();
    }

    protected override void OnCreate()
    {
        m_RequestButton.Clicked += DoRequestAdButton;
        m_ShowButton.Clicked += DoShowAdButton;
    }

    protected override void OnUpdate()
    {
        // Updates can come before DoInit has supplied a handler.
        if (m_Handler == null)
            return;
        // Outside loading and failure the label reads "True" or "False", from the handler's
        // readiness.
        m_State.Text = m_Handler.adState switch
        {
            AdState.Loading => "AD Loading",
            AdState.Failed => "AD Load Failed",
            _ => m_Handler.isAdReady.ToString(),
        };
    }

    private void InitUI() => m_Platform.Text = PlatformName;

    private void DoRequestAdButton() => m_Handler?.PreLoadAd();

    private void DoShowAdButton()
    {
        m_Handler?.ShowAd();
        if (m_Handler is { isAdReady: true })
            m_Panel?.OnValueUpdate(PlatformName);
    }
}
