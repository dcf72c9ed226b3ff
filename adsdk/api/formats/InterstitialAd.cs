using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>A full-screen ad for the breaks of the app.</summary>
public sealed class InterstitialAd(string? adUnitId)
    : VideoAd<IInterstitialClient>(ClientFactory.BuildInterstitialClient(adUnitId))
{
    /// <summary>The size of an ad that the network renders from its own template.</summary>
    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);
}
