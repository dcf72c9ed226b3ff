/*
 * Defines what an interstitial needs from a platform. It extends no other interface, although its
 * members cover those of IVideoAdClient; DummyInterstitialClient satisfies both through the
 * members it inherits. A change to a shared member must therefore be made in both interfaces.
 */
using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="InterstitialAd"/>.</summary>
public interface IInterstitialClient
{
    event EventHandler<AdEventArgs>? OnAdLoaded;
    event EventHandler<AdEventArgs>? OnAdShown;
    event EventHandler<AdEventArgs>? OnAdClicked;
    event EventHandler<AdEventArgs>? OnAdClosed;
    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    event EventHandler<AdEventArgs>? OnVideoStarted;
    event EventHandler<AdEventArgs>? OnVideoCompleted;

    void SetExpressAdSize(float width, float height);

    void SetMuted(bool muted);

    void SetNetworkConfigs(NetworkConfigs? networkConfigs);

    void SetLineItemFilter(LineItemFilter? filter);

    void LoadAd();

    bool IsReady();

    LineItem? GetReadyLineItem();

    void Show();

    /// <summary>
    /// The scene id may be null.
    /// </summary>
    void Show(string? sceneId);

    void Destroy();
}
