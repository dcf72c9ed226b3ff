using Ostrel;

namespace SDKAdapter.ApplovinMax;

/// <summary>An interstitial unit. Its show succeeds when the ad is closed.</summary>
public sealed class ApplovinMaxInterstitialAdsHandler() : ApplovinMaxFullScreenHandler(AdTypeForMax.Inter, "inter")
{
    protected override IMaxFullScreenAds Ads => Sdk.Interstitials;

    public void InitializeInterstitialAds(TDAdConfigApplovinMax row) => Initialize(row);

    public void LoadInterstitial() => Load();

    protected override void OnHiddenEvent(MaxAd ad)
    {
        LogStep("Hidden", ad);
        TellSuccess();
        LoadInterstitial();
        Report("hidden");
    }
}
