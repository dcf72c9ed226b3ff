/*
 * Sets the contract that the reusable, video and rewarding client interfaces build on by
 * inheritance. Showing is left out because its parameters differ between formats.
 */
using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of every ad format.</summary>
public interface IAdClient
{
    event EventHandler<AdEventArgs>? OnAdLoaded;
    event EventHandler<AdEventArgs>? OnAdShown;
    event EventHandler<AdEventArgs>? OnAdClicked;
    event EventHandler<AdEventArgs>? OnAdClosed;
    event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    void SetMuted(bool muted);

    void SetNetworkConfigs(NetworkConfigs? networkConfigs);

    void SetLineItemFilter(LineItemFilter? filter);

    /// <summary>
    /// Returns no result; the outcome is reported through OnAdLoaded or OnAdFailedToLoad.
    /// </summary>
    void LoadAd();

    bool IsReady();
}
