using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="MixFullScreenAd"/>.</summary>
public interface IMixFullScreenClient : IRewardingAdClient
{
    void SetBannerAdSize(BannerAdSize adSize);

    void SetExpressAdSize(float width, float height);

    void SetNativeAdLayout(NativeAdLayout? layout);

    void SetBackPressEnable(bool enable);
}
