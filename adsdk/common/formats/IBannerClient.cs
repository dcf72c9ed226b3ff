/*
 * Defines what a banner needs from a platform: placement, size, loading and visibility. It repeats
 * the shared members instead of extending IReusableAdClient, so a banner client cannot be passed
 * as one unless its class implements both, as DummyBannerClient does.
 */
using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="BannerAd"/>.</summary>
public interface IBannerClient
{
    event EventHandler<AdEventArgs>? OnAdLoaded;
    event EventHandler<AdEventArgs>? OnAdShown;
    event EventHandler<AdEventArgs>? OnAdClicked;
    event EventHandler<AdEventArgs>? OnAdClosed;
    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    void SetPosition(BannerAdPosition position);

    void SetPosition(int x, int y);

    void SetAdSize(BannerAdSize adSize);

    void SetExpressAdSize(float width, float height);

    void SetMuted(bool muted);

    void SetNetworkConfigs(NetworkConfigs? networkConfigs);

    void SetLineItemFilter(LineItemFilter? filter);

    void LoadAd();

    bool IsReady();

    /// <summary>
    /// Null means that there is no line item to describe.
    /// </summary>
    LineItem? GetReadyLineItem();

    void Show();

    void Hide();

    void Destroy();
}
