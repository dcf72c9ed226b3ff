/*
 * Shows one mixed full-screen ad by driving an SDK object that the first preload creates and later
 * preloads reuse. SDK events go to the inherited handler methods, and m_IsShowing is raised in
 * DoShowAd and lowered when the ad closes.
 */
using ZondraXAdSdk.Api;

namespace Ostrel;

/// <summary>One mixed full-screen unit of the mediation SDK. Only the player can close it.</summary>
public sealed class ZondraXAdMixFullScreenHandler : AdMixHandler
{
    private MixFullScreenAd? m_MixFullscreenAd;

    public override bool isAdReady => m_MixFullscreenAd?.IsReady() == true;

    public override void HandleOnAdClick()
    {
        base.HandleOnAdClick();
        OnMainThread(() => EventSystem.S.Send(SDKEventID.OnMixViewViewClicked));
    }

    protected override bool DoPreLoadAd()
    {
        (m_MixFullscreenAd ??= CreateAd()).LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_MixFullscreenAd == null)
            return false;
        m_IsShowing = true;
        m_MixFullscreenAd.Show();
        return true;
    }

    private MixFullScreenAd CreateAd()
    {
        var ad = new MixFullScreenAd(adConfig.unitID);
        ad.OnAdLoaded += (_, _) => HandleOnAdLoaded();
        ad.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError.GetMessage());
        ad.OnAdShown += (_, _) => HandleOnAdOpened();
        ad.OnAdClicked += (_, _) => HandleOnAdClick();
        ad.OnAdClosed += (_, _) =>
        {
            // Goes through OnMainThread because the SDK raises its events on its own thread.
            OnMainThread(() => m_IsShowing = false);
            HandleOnAdClosed();
        };
        // The layout is read only here, at creation, so view settings changed later do not reach
        // an ad object that already exists.
        if (m_AdInterface is AdMixAdInterface view)
            ad.SetNativeAdLayout(ZondraXNativeLayouts.LayoutOf(view));
        return ad;
    }
}
