using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="SplashAd"/>.</summary>
public interface ISplashClient : IAdClient
{
    event EventHandler<AdEventArgs>? OnAdSkipped;

    void SetExpressAdSize(float width, float height);

    void SetBottomView(string? bottomView);

    void SetBottomText(string? title, string? desc);

    void Show(SplashOrientation orientation);

    void Show(string? sceneId, SplashOrientation orientation);
}
