/*
 * Defines a client for an ad placed within the screen, which may be a banner, express or native
 * one. Unlike the full-screen contract, it has positions, dimensions and Hide, but no video or
 * reward events.
 */
using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="MixViewAd"/>.</summary>
public interface IMixViewClient
{
    event EventHandler<AdEventArgs>? OnAdLoaded;
    event EventHandler<AdEventArgs>? OnAdShown;
    event EventHandler<AdEventArgs>? OnAdClicked;
    event EventHandler<AdEventArgs>? OnAdClosed;
    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    void SetPosition(AdPosition position);

    void SetPosition(int x, int y);

    void SetPositionRelative(AdPosition position, int offsetX, int offsetY);

    void SetBannerAdSize(BannerAdSize adSize);

    void SetExpressAdSize(float width, float height);

    void SetMuted(bool muted);

    void SetNativeAdLayout(NativeAdLayout? layout);

    void SetNetworkConfigs(NetworkConfigs? networkConfigs);

    void SetLineItemFilter(LineItemFilter? filter);

    void SetWidth(int widthPx);

    void SetHeight(int heightPx);

    /// <summary>
    /// Takes density-independent pixels, whereas SetWidth takes physical ones. On a screen of
    /// density 2, 320 dp equals 640 px, so the two values are not interchangeable.
    /// </summary>
    void SetAndroidWidth(float widthDp);

    void SetAndroidHeight(float heightDp);

    void LoadAd();

    bool IsReady();

    LineItem? GetReadyLineItem();

    void Show();

    void Show(string? sceneId);

    void Hide();

    void Destroy();
}
