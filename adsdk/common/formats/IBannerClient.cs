using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="BannerAd"/>.</summary>
public interface IBannerClient : IReusableAdClient
{
    void SetPosition(BannerAdPosition position);

    void SetPosition(int x, int y);

    void SetAdSize(BannerAdSize adSize);

    void SetExpressAdSize(float width, float height);

    void Hide();
}
