using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Drives a mixed full-screen ad of the Android library.</summary>
public sealed class MixFullScreenClient(string? adUnitId)
    : RewardingAdClient(Utils.MixFullScreenAdClassName, Utils.RewardedVideoAdListenerClassName, adUnitId),
        IMixFullScreenClient
{
    public void SetBannerAdSize(BannerAdSize adSize) => mAd.Call("setBannerAdSize", Utils.GetJavaBannerAdSize(adSize));

    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);

    public void SetNativeAdLayout(NativeAdLayout? layout) => SendNativeAdLayout(layout);

    public void SetBackPressEnable(bool enable) => mAd.Call("setBackPressEnable", enable);

    public override void LoadAd() => mAd.Call("loadInEngine");
}
