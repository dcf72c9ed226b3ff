using System;
using Tern;
using ZondraXAdSdk.Api;

namespace Ostrel;

/// <summary>One banner unit of the mediation SDK.</summary>
public sealed class ZondraXAdBannerHandler : AdBannerHandler
{
    private BannerAd? m_BannerView;

    public override bool isAdReady => m_AdState != AdState.Failed;

    /// <summary>Pixels per density-independent point, 0 on a screen that tells no dpi.</summary>
    public float screenDensity => Screen.Dpi / DisplayMetricsUtil.DEFAULT_DPI;

    /// <summary>The SDK does not tell.</summary>
    public Vector2Int GetBannerSizeInPixel() => throw new NotImplementedException();

    /// <summary>The SDK numbers the screen's positions as the layer does.</summary>
    public AdPosition ConvertAdPosition(AdPosition position) => position;

    // Places a shown banner again: without it, a banner asked to move would stay where it first showed.
    public override void SyncAdPosition()
    {
        if (!m_IsShowing || m_AdInterface is not { } slot)
            return;
        if (slot.adPosition == AdPosition.CustomDefine)
            m_BannerView?.SetPosition(slot.adCustomGrid.x, slot.adCustomGrid.y);
        else
            m_BannerView?.SetPosition((BannerAdPosition)slot.adPosition);
    }

    public void DestryAD()
    {
        if (m_BannerView == null)
            return;
        m_IsShowing = false;
        m_BannerView.Destroy();
        m_BannerView = null;
    }

    public override string ToString() => $"#SorvaneBanner:{adConfig.id}";

    protected override bool DoPreLoadAd()
    {
        if (string.IsNullOrEmpty(adConfig.unitID))
            return false;
        (m_BannerView ??= CreateAd()).LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_BannerView == null)
            return false;
        m_IsShowing = true;
        SyncAdPosition();
        m_BannerView.Show();
        return true;
    }

    protected override bool DoRefreshAd()
    {
        if (!m_IsShowing)
            return false;
        // The interface tells a stalled load by this state.
        m_AdState = AdState.Loading;
        m_BannerView?.LoadAd();
        return true;
    }

    protected override void DoHideAd() => m_BannerView?.Hide();

    private BannerAd CreateAd()
    {
        var ad = new BannerAd(adConfig.unitID);
        ad.OnAdLoaded += (_, _) => HandleOnAdLoaded();
        ad.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError.GetMessage());
        ad.OnAdShown += (_, _) => HandleOnAdOpened();
        ad.OnAdClosed += (_, _) => HandleOnAdClosed();
        return ad;
    }
}
