/*
 * Shows an ad view beside a countdown in whole seconds, and reports once when it ends. The button
 * and the last tick both end in OnClickClose, which closes the panel and then calls the listener.
 * Closing hides the ad and cancels the countdown, so no later tick reaches a closed panel.
 */
using System;
using Ostrel;
using Tern;
using Tern.UI;
using SdkAdPosition = ZondraXAdSdk.Api.AdPosition;

namespace Kestrow.Game;

/// <summary>A splash with an ad. It closes by its button or its countdown, and then calls its open argument.</summary>
public sealed class SplashPanel : AbstractPanel
{
    private const string AdPlacement = "SplashMixView";

    [Wired] public AdMixViewView m_AdView = null!;
    [Wired] public Button m_BtnClose = null!;
    [Wired] public Label m_TxtClose = null!;

    /// <summary>In real seconds.</summary>
    public int m_CloseDuration = 3;

    private Action? m_Listener;
    private int m_CloseTimer = -1;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_BtnClose.Clicked += OnClickClose;
        m_AdView.BindAdInterface(AdPlacement);
        m_AdView.SetRetryParams(duration: 1, count: 2);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [var listener, ..])
            m_Listener = listener as Action;
        // The ad's offset is the view's vertical distance from its anchor, without its sign and
        // cut to a whole number.
        m_AdView.ShowAd(0, (int)MathF.Abs(((UIRect)m_AdView.Transform).AnchoredPosition.Y), SdkAdPosition.Center);
        CancelCountdown();
        m_CloseTimer = Timer.S.Post2Really(OnCloseTick, 1, m_CloseDuration);
        m_TxtClose.Text = $"{m_CloseDuration}";
    }

    protected override void OnClose()
    {
        base.OnClose();
        m_AdView.HideAd();
        CancelCountdown();
    }

    private void OnCloseTick(int count)
    {
        // With a duration of 3, counts of 1, 2 and 3 leave 2, 1 and 0, and 0 closes the panel.
        int left = int.Max(m_CloseDuration - count, 0);
        m_TxtClose.Text = $"{left}";
        if (left > 0)
            return;
        CancelCountdown();
        OnClickClose();
    }

    private void CancelCountdown()
    {
        if (m_CloseTimer > 0)
            Timer.Existing?.Cancel(m_CloseTimer);
        // Marks that no countdown is held, which makes a repeated cancel harmless.
        m_CloseTimer = -1;
    }

    private void OnClickClose()
    {
        CloseSelfPanel();
        var listener = m_Listener;
        // Cleared before the call, so one opening cannot call it twice and a listener set during
        // the call is kept.
        m_Listener = null;
        listener?.Invoke();
    }
}
