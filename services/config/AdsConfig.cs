namespace Ostrel;

/// <summary>The advertising section of <see cref="SDKConfig"/>. Times are in seconds.</summary>
public sealed class AdsConfig
{
    public bool isEnable = true;
    public float interstitialAdCoolingTime = 30;
    public float rewardedVideoAdCoolingTime = 30;
    public ZondraXAdsConfig zondraXAdAdsConfig = new();

    /// <summary>The key that the MAX mediation service has issued for the application.</summary>
    public string applovinMaxSdkKey = "";
}
