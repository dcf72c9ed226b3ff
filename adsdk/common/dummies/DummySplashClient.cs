using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="SplashAd"/> that accepts everything and never has an ad.</summary>
public sealed class DummySplashClient : DummyAdClient, ISplashClient
{
    public event EventHandler<AdEventArgs>? OnAdSkipped { add { } remove { } }

    public void SetExpressAdSize(float width, float height) { }

    public void SetBottomView(string? bottomView) { }

    public void SetBottomText(string? title, string? desc) { }

    public void Show(SplashOrientation orientation) { }

    public void Show(string? sceneId, SplashOrientation orientation) { }
}
