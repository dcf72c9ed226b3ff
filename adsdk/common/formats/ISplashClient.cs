/*
 * Defines what a splash ad needs from a platform. It stands apart from IAdClient, so code written
 * for that interface does not accept a splash client. There is no Destroy and no ready line item,
 * and OnAdSkipped is extra.
 */
using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="SplashAd"/>.</summary>
public interface ISplashClient
{
    event EventHandler<AdEventArgs>? OnAdLoaded;
    event EventHandler<AdEventArgs>? OnAdShown;
    event EventHandler<AdEventArgs>? OnAdClicked;
    event EventHandler<AdEventArgs>? OnAdSkipped;
    event EventHandler<AdEventArgs>? OnAdClosed;
    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    void SetExpressAdSize(float width, float height);

    void SetMuted(bool muted);

    void SetBottomView(string? bottomView);

    void SetBottomText(string? title, string? desc);

    void SetNetworkConfigs(NetworkConfigs? networkConfigs);

    void SetLineItemFilter(LineItemFilter? filter);

    void LoadAd();

    bool IsReady();

    /// <summary>
    /// Both overloads require the orientation, so there is no default to fall back on.
    /// </summary>
    void Show(SplashOrientation orientation);

    void Show(string? sceneId, SplashOrientation orientation);
}
