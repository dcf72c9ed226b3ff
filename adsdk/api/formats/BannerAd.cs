using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>A banner, which stays on the screen until it is hidden.</summary>
public sealed class BannerAd(string? adUnitId)
    : ReusableAd<IBannerClient>(ClientFactory.BuildBannerClient(adUnitId))
{
    public void SetPosition(BannerAdPosition position) => mClient.SetPosition(position);

    /// <summary>Places the ad at screen coordinates, in pixels.</summary>
    public void SetPosition(int x, int y) => mClient.SetPosition(x, y);

    public void SetAdSize(BannerAdSize adSize) => mClient.SetAdSize(adSize);

    /// <summary>The size of an ad that the network renders from its own template.</summary>
    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    /// <summary>Takes the ad off the screen without destroying it.</summary>
    public void Hide() => mClient.Hide();
}
