using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="MixViewAd"/> that accepts everything and never has an ad.</summary>
public sealed class DummyMixViewClient : DummyReusableAdClient, IMixViewClient
{
    public void SetPosition(AdPosition position) { }

    public void SetPosition(int x, int y) { }

    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) { }

    public void SetBannerAdSize(BannerAdSize adSize) { }

    public void SetNativeAdLayout(NativeAdLayout? layout) { }

    public void SetExpressAdSize(float width, float height) { }

    public void SetWidth(int widthPx) { }

    public void SetHeight(int heightPx) { }

    public void SetAndroidWidth(float widthDp) { }

    public void SetAndroidHeight(float heightDp) { }

    public void Show(string? sceneId) { }

    public void Hide() { }
}
