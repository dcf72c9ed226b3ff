/*
 * Keeps one mixed view ad that is loaded, placed, shown and hidden repeatedly through the same SDK
 * object. The first preload creates that object with its layout and size, each show applies the
 * current position first, and each hide requests the next ad. DoCleanAd drops the object, after
 * which a preload builds a new one.
 */
using ZondraXAdSdk.Api;
using SdkAdPosition = ZondraXAdSdk.Api.AdPosition;

namespace Ostrel;

/// <summary>One mixed view unit of the mediation SDK. It stays on the screen until it is hidden.</summary>
public sealed class ZondraXAdMixViewHandler : AdMixHandler
{
    private MixViewAd? m_MixViewAd;

    public override bool isAdReady => m_MixViewAd?.IsReady() == true;

    /// <summary>Null when the interface is of another class, and so has no view settings.</summary>
    private AdMixAdInterface? MixInterface => m_AdInterface as AdMixAdInterface;

    public override void SyncAdPosition()
    {
        if (MixInterface is not { adCustomGrid: var grid, adMixPos: var position })
            return;
        // For a grid of (10, 20), Custom calls SetPosition(10, 20), while Bottom calls
        // SetPositionRelative(Bottom, 10, 20).
        if (position == SdkAdPosition.Custom)
            m_MixViewAd?.SetPosition(grid.x, grid.y);
        else
            m_MixViewAd?.SetPositionRelative(position, grid.x, grid.y);
    }

    protected override bool DoPreLoadAd()
    {
        // An existing object gets no second load request here, because DoHideAd makes the later
        // ones; the result is then true only while no ad is ready.
        if (m_MixViewAd != null)
            return !isAdReady;
        m_MixViewAd = CreateAd();
        m_MixViewAd.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_MixViewAd == null)
            return false;
        m_IsShowing = true;
        SyncAdPosition();
        if (m_AdInterface?.adSceneId is { Length: > 0 } sceneId)
            m_MixViewAd.Show(sceneId);
        else
            m_MixViewAd.Show();
        return true;
    }

    /// <summary>Loads again at once, so that the next show has a fresh ad.</summary>
    protected override void DoHideAd()
    {
        if (m_MixViewAd == null)
            return;
        m_IsShowing = false;
        m_MixViewAd.Hide();
        // The load below bypasses DoPreLoadAd, so the state is set here by hand, ahead of the
        // request whose events will change it.
        m_AdState = AdState.Loading;
        m_MixViewAd.LoadAd();
    }

    protected override void DoCleanAd() => m_MixViewAd = null;

    public override void HandleOnAdClick()
    {
        base.HandleOnAdClick();
        OnMainThread(() => EventSystem.S.Send(SDKEventID.OnMixViewViewClicked));
    }

    private static void ApplyView(MixViewAd ad, AdMixAdInterface view)
    {
        int widthDp = DisplayMetricsUtil.PixelToDp(view.width);
        int heightDp = DisplayMetricsUtil.PixelToDp(view.height);
        ad.SetNativeAdLayout(ZondraXNativeLayouts.LayoutOf(view));
        // With width 0 and height 300 pixels, only the Android height is set, while the express
        // size still receives both converted values.
        if (view.width > 0)
            ad.SetAndroidWidth(widthDp);
        if (view.height > 0)
            ad.SetAndroidHeight(heightDp);
        ad.SetExpressAdSize(widthDp, heightDp);
    }

    private MixViewAd CreateAd()
    {
        var ad = new MixViewAd(adConfig.unitID);
        ad.OnAdLoaded += (_, _) => HandleOnAdLoaded();
        ad.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError.GetMessage());
        ad.OnAdShown += (_, _) =>
        {
            OnMainThread(() => m_IsShowing = true);
            HandleOnAdOpened();
        };
        ad.OnAdClicked += (_, _) => HandleOnAdClick();
        if (MixInterface is { } view)
            ApplyView(ad, view);
        return ad;
    }
}
