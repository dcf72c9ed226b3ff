using Ostrel;
using Tern;
using Tern.UI;

namespace SDKAdapter.ApplovinMax;

/// <summary>A banner unit. The SDK loads and refreshes it by itself, so all that is left is to report.</summary>
public sealed class ApplovinMaxBannerAdsHandler : ApplovinMaxAdsHandler
{
    private const AdTypeForMax Type = AdTypeForMax.Banner;
    private const float BackgroundAlpha = 0.2f;

    private string m_AdUnitId = "YOUR_AD_UNIT_ID";

    // Only a fill resets the count: the SDK retries banners by itself, so no failure adds to it.
#pragma warning disable CS0414
    private int m_RetryAttempt;
#pragma warning restore CS0414
    private int m_TimerId = NoTimer;

    public void InitializeBannerAds(TDAdConfigApplovinMax row)
    {
        m_AdUnitId = row.unitIDAndroid;
        var banners = Sdk.Banners;
        banners.Create(m_AdUnitId, Anchor.Bottom);
        banners.SetBackground(m_AdUnitId, Color.White.WithAlpha(BackgroundAlpha));
        banners.Loaded += OnBannerLoadedEvent;
        banners.LoadFailed += OnBannerLoadFailedEvent;
        banners.Clicked += OnBannerClickedEvent;
        banners.RevenuePaid += OnBannerRevenuePaidEvent;
        banners.Expanded += OnBannerExpandedEvent;
        banners.Collapsed += OnBannerCollapsedEvent;
    }

    private void OnBannerLoadedEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        if (m_TimerId != NoTimer)
        {
            Timer.S.Cancel(m_TimerId);
            m_TimerId = NoTimer;
        }

        m_RetryAttempt = 0;
        ReportFill(Type, "s_ads_banner_fill", adInfo);
    }

    private void OnBannerLoadFailedEvent(string adUnitId, MaxError errorInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        ReportLoadFailure("ad_load_failed", Type, adUnitId, errorInfo);
        Report("s_ads_banner_load_failed");
    }

    private void OnBannerClickedEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId == m_AdUnitId)
            Report("s_ads_banner_displayed_click");
    }

    // The last three hear only their own unit too: with two banner units, each report would otherwise be sent twice.
    private void OnBannerRevenuePaidEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId == m_AdUnitId)
            ReportRevenue(Type, "s_ads_banner_imp", adUnitId, adInfo);
    }

    private void OnBannerExpandedEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId == m_AdUnitId)
            Report("s_ads_banner_expanded");
    }

    private void OnBannerCollapsedEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId == m_AdUnitId)
            Report("s_ads_banner_collapsed");
    }
}
