using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>A view inside the app's layout that shows a banner-sized, express or native ad.</summary>
public sealed class MixViewAd(string? adUnitId)
    : ReusableAd<IMixViewClient>(ClientFactory.BuildMixViewClient(adUnitId))
{
    public void SetPosition(AdPosition position) => mClient.SetPosition(position);

    /// <summary>Places the ad at screen coordinates, in pixels.</summary>
    public void SetPosition(int x, int y) => mClient.SetPosition(x, y);

    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        mClient.SetPositionRelative(position, offsetX, offsetY);

    public void SetBannerAdSize(BannerAdSize adSize) => mClient.SetBannerAdSize(adSize);

    public void SetNativeAdLayout(NativeAdLayout? layout) => mClient.SetNativeAdLayout(layout);

    /// <summary>The size of an ad that the network renders from its own template.</summary>
    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    public void SetWidth(int widthPx) => mClient.SetWidth(widthPx);

    public void SetHeight(int heightPx) => mClient.SetHeight(heightPx);

    public void SetAndroidWidth(float widthDp) => mClient.SetAndroidWidth(widthDp);

    public void SetAndroidHeight(float heightDp) => mClient.SetAndroidHeight(heightDp);

    /// <summary>Shows the ready ad, tagged with a scene of the app for the SDK's reports.</summary>
    public void Show(string? sceneId) => mClient.Show(sceneId);

    /// <summary>Takes the ad off the screen without destroying it.</summary>
    public void Hide() => mClient.Hide();
}
