using Ostrel;
using Tern;
using Tern.UI;

namespace SDKAdapter.ApplovinMax;

/// <summary>A banner unit. The SDK loads and retries it, so all that is left is to report.</summary>
public sealed class ApplovinMaxBannerAdsHandler() : ApplovinMaxAdsHandler(AdTypeForMax.Banner, "banner")
{
    private const float BackgroundAlpha = 0.2f;

    public void InitializeBannerAds(TDAdConfigApplovinMax row)
    {
        m_AdUnitId = row.unitIDAndroid;
        var banners = Sdk.Banners;
        banners.Create(m_AdUnitId, Anchor.Bottom);
        banners.SetBackground(m_AdUnitId, Color.White.WithAlpha(BackgroundAlpha));
        banners.Loaded += Own<MaxAd>(OnBannerLoadedEvent);
        banners.LoadFailed += Own<MaxError>(OnBannerLoadFailedEvent);
        banners.Clicked += Own<MaxAd>(OnBannerClickedEvent);
        banners.RevenuePaid += Own<MaxAd>(OnBannerRevenuePaidEvent);
        banners.Expanded += Own<MaxAd>(OnBannerExpandedEvent);
        banners.Collapsed += Own<MaxAd>(OnBannerCollapsedEvent);
    }

    private void OnBannerLoadedEvent(MaxAd ad) => ReportFill(ad);

    private void OnBannerLoadFailedEvent(MaxError error)
    {
        ReportLoadFailure("ad_load_failed", error);
        Report("load_failed");
    }

    private void OnBannerClickedEvent(MaxAd ad) => Report("displayed_click");

    private void OnBannerRevenuePaidEvent(MaxAd ad) => ReportRevenue(ad);

    private void OnBannerExpandedEvent(MaxAd ad) => Report("expanded");

    private void OnBannerCollapsedEvent(MaxAd ad) => Report("collapsed");
}
