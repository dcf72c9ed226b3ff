using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Drives a mix view of the Android library.</summary>
public sealed class MixViewClient(string? adUnitId)
    : ReusableAdClient(Utils.MixViewAdClassName, Utils.AdListenerClassName, adUnitId), IMixViewClient
{
    public void SetPosition(AdPosition position) => mAd.Call("setEnginePosition", (int)position);

    public void SetPosition(int x, int y) => mAd.Call("setEnginePosition", x, y);

    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        mAd.Call("setEnginePositionRelative", (int)position, offsetX, offsetY);

    public void SetBannerAdSize(BannerAdSize adSize) => mAd.Call("setBannerAdSize", Utils.GetJavaBannerAdSize(adSize));

    public void SetNativeAdLayout(NativeAdLayout? layout) => SendNativeAdLayout(layout);

    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);

    public void SetWidth(int widthPx) => mAd.Call("setEngineWidth", widthPx);

    public void SetHeight(int heightPx) => mAd.Call("setEngineHeight", heightPx);

    public void SetAndroidWidth(float widthDp) => mAd.Call("setEngineWidthDp", widthDp);

    public void SetAndroidHeight(float heightDp) => mAd.Call("setEngineHeightDp", heightDp);

    public override void LoadAd() => mAd.Call("loadInEngine");

    public override void Show() => mAd.Call("showInEngine");

    public void Show(string? sceneId) => mAd.Call("showInEngine", sceneId);

    public void Hide() => mAd.Call("hideInEngine");
}
