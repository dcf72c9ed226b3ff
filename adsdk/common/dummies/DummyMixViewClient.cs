/*
 * Stands in for a mix view client: positions, sizes and visibility changes are discarded, and no
 * ad is reported as ready. No state links the calls, so they may come in any order, and even after
 * Destroy the answers stay the same. Only the events store something, namely the handlers added to
 * them.
 */
using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="MixViewAd"/> that accepts everything and never has an ad.</summary>
public sealed class DummyMixViewClient : IMixViewClient
{
    // Subscribers are kept, but nothing is ever raised.
#pragma warning disable CS0067
    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
#pragma warning restore CS0067

    /// <summary>
    /// The position overloads keep nothing, so no later call can read back or combine what was set
    /// here.
    /// </summary>
    public void SetPosition(AdPosition position) { }

    public void SetPosition(int x, int y) { }

    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) { }

    public void SetBannerAdSize(BannerAdSize adSize) { }

    public void SetExpressAdSize(float width, float height) { }

    public void SetMuted(bool muted) { }

    public void SetNativeAdLayout(NativeAdLayout? layout) { }

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) { }

    public void SetLineItemFilter(LineItemFilter? filter) { }

    public void SetWidth(int widthPx) { }

    public void SetHeight(int heightPx) { }

    public void SetAndroidWidth(float widthDp) { }

    public void SetAndroidHeight(float heightDp) { }

    public void LoadAd() { }

    public bool IsReady() => false;

    /// <summary>
    /// Gives null for the same reason that IsReady gives false: LoadAd never obtains an ad.
    /// </summary>
    public LineItem? GetReadyLineItem() => null;

    public void Show() { }

    public void Show(string? sceneId) { }

    public void Hide() { }

    public void Destroy() { }
}
