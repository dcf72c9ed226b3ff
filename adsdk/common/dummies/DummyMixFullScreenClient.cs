using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="MixFullScreenAd"/> that accepts everything and never has an ad.</summary>
public sealed class DummyMixFullScreenClient : DummyRewardingAdClient, IMixFullScreenClient
{
    public void SetBannerAdSize(BannerAdSize adSize) { }

    public void SetExpressAdSize(float width, float height) { }

    public void SetNativeAdLayout(NativeAdLayout? layout) { }

    public void SetBackPressEnable(bool enable) { }
}
