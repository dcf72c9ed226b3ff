using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>A full-screen ad that shows a banner-sized, express or native ad and can grant a reward.</summary>
public sealed class MixFullScreenAd(string? adUnitId)
    : RewardingAd<IMixFullScreenClient>(ClientFactory.BuildMixFullScreenClient(adUnitId))
{
    public void SetBannerAdSize(BannerAdSize adSize) => mClient.SetBannerAdSize(adSize);

    /// <summary>The size of an ad that the network renders from its own template.</summary>
    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    public void SetNativeAdLayout(NativeAdLayout? layout) => mClient.SetNativeAdLayout(layout);

    /// <summary>Whether the back key may close the ad.</summary>
    public void SetBackPressEnable(bool enable) => mClient.SetBackPressEnable(enable);
}
