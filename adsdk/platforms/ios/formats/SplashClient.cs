using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>The iOS library has no splash ads: this client accepts everything and never has an ad.</summary>
public sealed class SplashClient : NativeClient, ISplashClient
{
    public event EventHandler<AdEventArgs>? OnAdLoaded { add { } remove { } }
    public event EventHandler<AdEventArgs>? OnAdShown { add { } remove { } }
    public event EventHandler<AdEventArgs>? OnAdClicked { add { } remove { } }
    public event EventHandler<AdEventArgs>? OnAdSkipped { add { } remove { } }
    public event EventHandler<AdEventArgs>? OnAdClosed { add { } remove { } }
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad { add { } remove { } }

    public void SetMuted(bool muted) { }

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) { }

    public void SetLineItemFilter(LineItemFilter? filter) { }

    public void LoadAd() { }

    public bool IsReady() => false;

    public void SetExpressAdSize(float width, float height) { }

    public void SetBottomView(string? bottomView) { }

    public void SetBottomText(string? title, string? desc) { }

    public void Show(SplashOrientation orientation) { }

    public void Show(string? sceneId, SplashOrientation orientation) { }
}
