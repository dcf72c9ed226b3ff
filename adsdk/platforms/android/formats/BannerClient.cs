using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Drives a banner of the Android library.</summary>
public sealed class BannerClient(string? adUnitId)
    : ReusableAdClient(Utils.BannerAdClassName, Utils.AdListenerClassName, adUnitId), IBannerClient
{
    public void SetPosition(BannerAdPosition position) => mAd.Call("setEnginePosition", (int)position);

    public void SetPosition(int x, int y) => mAd.Call("setEnginePosition", x, y);

    public void SetAdSize(BannerAdSize adSize) => mAd.Call("setAdSize", Utils.GetJavaBannerAdSize(adSize));

    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);

    public override void LoadAd() => mAd.Call("loadInEngine");

    public override void Show() => mAd.Call("showInEngine");

    public void Hide() => mAd.Call("hideInEngine");
}
