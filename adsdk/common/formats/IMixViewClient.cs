using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="MixViewAd"/>.</summary>
public interface IMixViewClient : IReusableAdClient
{
    void SetPosition(AdPosition position);

    void SetPosition(int x, int y);

    void SetPositionRelative(AdPosition position, int offsetX, int offsetY);

    void SetBannerAdSize(BannerAdSize adSize);

    void SetNativeAdLayout(NativeAdLayout? layout);

    void SetExpressAdSize(float width, float height);

    void SetWidth(int widthPx);

    void SetHeight(int heightPx);

    void SetAndroidWidth(float widthDp);

    void SetAndroidHeight(float heightDp);

    void Show(string? sceneId);

    void Hide();
}
