/*
 * Plays rewarded videos through one platform client that the constructor builds and hooks. A
 * caller attaches handlers, calls LoadAd, shows the ad once it is ready, and learns from
 * OnRewarded or OnRewardFailed how the reward went. Setters and queries reach the client
 * unchanged, with nothing checked or stored here. The event wiring of RewardingAd and VideoAd is
 * repeated instead of inherited, so a change to either does not reach this class.
 */
using System;
using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>
/// A video that grants a reward to whoever watches it to the end. Its events are raised on the SDK's
/// thread.
/// </summary>
public sealed class RewardedVideoAd
{
    private readonly IRewardedVideoClient mClient;

    public RewardedVideoAd(string? adUnitId)
    {
        mClient = ClientFactory.BuildRewardedVideoClient(adUnitId);
        ConfigureRewardedVideoEvents();
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;
    /// <summary>
    /// The signal to grant the reward. OnVideoCompleted and OnAdClosed are forwarded separately,
    /// and nothing here derives one from another.
    /// </summary>
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;

    public void SetMuted(bool muted) => mClient.SetMuted(muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) => mClient.SetNetworkConfigs(networkConfigs);

    public void SetLineItemFilter(LineItemFilter? filter) => mClient.SetLineItemFilter(filter);

    public void LoadAd() => mClient.LoadAd();

    public bool IsReady() => mClient.IsReady();

    public LineItem? GetReadyLineItem() => mClient.GetReadyLineItem();

    public RewardItem? GetRewardItem() => mClient.GetRewardItem();

    public void Show() => mClient.Show();

    public void Show(string? sceneId) => mClient.Show(sceneId);

    public void Destroy() => mClient.Destroy();

    private void ConfigureRewardedVideoEvents()
    {
        // Hooked from the constructor, before a caller can start a load, so no event of a load
        // started through this object is missed. Handlers see this object as the sender, not the
        // client.
        mClient.OnAdLoaded += (_, args) => OnAdLoaded?.Invoke(this, args);
        mClient.OnAdShown += (_, args) => OnAdShown?.Invoke(this, args);
        mClient.OnAdClicked += (_, args) => OnAdClicked?.Invoke(this, args);
        mClient.OnAdClosed += (_, args) => OnAdClosed?.Invoke(this, args);
        mClient.OnAdFailedToLoad += (_, args) => OnAdFailedToLoad?.Invoke(this, args);
        mClient.OnVideoStarted += (_, args) => OnVideoStarted?.Invoke(this, args);
        mClient.OnVideoCompleted += (_, args) => OnVideoCompleted?.Invoke(this, args);
        mClient.OnRewarded += (_, args) => OnRewarded?.Invoke(this, args);
        mClient.OnRewardFailed += (_, args) => OnRewardFailed?.Invoke(this, args);
    }
}
