/*
 * Stands in for a splash client by discarding its settings and never loading or showing an ad. It
 * shares no base class with the other dummies because ISplashClient asks for an orientation on
 * each Show and has no Destroy or GetReadyLineItem.
 */
using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="SplashAd"/> that accepts everything and never has an ad.</summary>
public sealed class DummySplashClient : ISplashClient
{
    // Subscribers are kept, but nothing is ever raised.
#pragma warning disable CS0067
    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdSkipped;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
#pragma warning restore CS0067

    public void SetExpressAdSize(float width, float height) { }

    public void SetMuted(bool muted) { }

    public void SetBottomView(string? bottomView) { }

    public void SetBottomText(string? title, string? desc) { }

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) { }

    public void SetLineItemFilter(LineItemFilter? filter) { }

    /// <summary>
    /// Since nothing is loaded and nothing raised, an app that continues only from OnAdClosed or
    /// OnAdFailedToLoad would wait forever with this client.
    /// </summary>
    public void LoadAd() { }

    public bool IsReady() => false;

    public void Show(SplashOrientation orientation) { }

    public void Show(string? sceneId, SplashOrientation orientation) { }
}
