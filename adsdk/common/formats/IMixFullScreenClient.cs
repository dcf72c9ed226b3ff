/*
 * Defines a full-screen client that may serve different kinds of ad, which is why banner size,
 * express size and native layout settings sit beside video and reward events. It extends no other
 * interface, so each implementation supplies the whole list itself.
 */
using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="MixFullScreenAd"/>.</summary>
public interface IMixFullScreenClient
{
    event EventHandler<AdEventArgs>? OnAdLoaded;
    event EventHandler<AdEventArgs>? OnAdShown;
    event EventHandler<AdEventArgs>? OnAdClicked;
    event EventHandler<AdEventArgs>? OnAdClosed;
    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    event EventHandler<AdEventArgs>? OnVideoStarted;
    event EventHandler<AdEventArgs>? OnVideoCompleted;
    /// <summary>
    /// Carries the reward as well as the line item, while OnRewardFailed below has only the general
    /// ad arguments.
    /// </summary>
    event EventHandler<RewardedEventArgs>? OnRewarded;
    event EventHandler<AdEventArgs>? OnRewardFailed;

    void SetBannerAdSize(BannerAdSize adSize);

    void SetExpressAdSize(float width, float height);

    void SetMuted(bool muted);

    /// <summary>
    /// The layout may be null; Utils.ToJavaNativeAdLayout passes such a null on as null.
    /// </summary>
    void SetNativeAdLayout(NativeAdLayout? layout);

    void SetNetworkConfigs(NetworkConfigs? networkConfigs);

    void SetLineItemFilter(LineItemFilter? filter);

    void SetBackPressEnable(bool enable);

    void LoadAd();

    bool IsReady();

    LineItem? GetReadyLineItem();

    void Show();

    void Show(string? sceneId);

    void Destroy();
}
