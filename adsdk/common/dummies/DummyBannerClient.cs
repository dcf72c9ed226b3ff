using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="BannerAd"/> that accepts everything and never has an ad.</summary>
public sealed class DummyBannerClient : DummyReusableAdClient, IBannerClient
{
    public void SetPosition(BannerAdPosition position) { }

    public void SetPosition(int x, int y) { }

    public void SetAdSize(BannerAdSize adSize) { }

    public void SetExpressAdSize(float width, float height) { }

    public void Hide() { }
}
