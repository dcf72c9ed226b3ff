/*
 * Stands in for a full-screen client by ignoring settings, loads and shows and reporting no ad. It
 * implements its interface directly instead of deriving from DummyAdClient, so the shared members
 * are written out here. Its events have backing fields, unlike the empty accessors of that class,
 * so the client references its handlers until they unsubscribe or it is collected.
 */
using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="MixFullScreenAd"/> that accepts everything and never has an ad.</summary>
public sealed class DummyMixFullScreenClient : IMixFullScreenClient
{
    // Subscribers are kept, but nothing is ever raised.
#pragma warning disable CS0067
    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;
#pragma warning restore CS0067

    public void SetBannerAdSize(BannerAdSize adSize) { }

    public void SetExpressAdSize(float width, float height) { }

    public void SetMuted(bool muted) { }

    public void SetNativeAdLayout(NativeAdLayout? layout) { }

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) { }

    public void SetLineItemFilter(LineItemFilter? filter) { }

    public void SetBackPressEnable(bool enable) { }

    public void LoadAd() { }

    public bool IsReady() => false;

    /// <summary>
    /// Null agrees with IsReady being false: there is no ad whose line item could be described.
    /// </summary>
    public LineItem? GetReadyLineItem() => null;

    public void Show() { }

    public void Show(string? sceneId) { }

    public void Destroy() { }
}
