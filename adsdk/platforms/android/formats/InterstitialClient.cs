using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Drives an interstitial of the Android library.</summary>
public sealed class InterstitialClient(string? adUnitId)
    : VideoAdClient(Utils.InterstitialAdClassName, Utils.InterstitialAdListenerClassName, adUnitId), IInterstitialClient
{
    public void SetExpressAdSize(float width, float height) => SendExpressAdSize(width, height);

    public override void LoadAd() => mAd.Call("loadAd");
}
