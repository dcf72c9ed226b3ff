/*
 * Stands between the app and the platform client of one banner unit. The constructor builds the
 * client and hooks up its events, operations then go straight to the client, and its reports come
 * back as this object's events. LoadAd only makes the request, so listen for OnAdLoaded or
 * OnAdFailedToLoad, or ask IsReady, before calling Show.
 */
using System;
using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>
/// A banner, which stays on the screen until it is hidden. Its events are raised on the SDK's
/// thread.
/// </summary>
public sealed class BannerAd
{
    private readonly IBannerClient mClient;

    public BannerAd(string? adUnitId)
    {
        // The client must exist before its events can be hooked up, and both happen before the
        // caller gets the object, so no load can be requested without forwarding in place.
        mClient = ClientFactory.BuildBannerClient(adUnitId);
        ConfigureBannerEvents();
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public void SetPosition(BannerAdPosition position) => mClient.SetPosition(position);

    public void SetPosition(int x, int y) => mClient.SetPosition(x, y);

    public void SetAdSize(BannerAdSize adSize) => mClient.SetAdSize(adSize);

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    public void SetMuted(bool muted) => mClient.SetMuted(muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) => mClient.SetNetworkConfigs(networkConfigs);

    public void SetLineItemFilter(LineItemFilter? filter) => mClient.SetLineItemFilter(filter);

    public void LoadAd() => mClient.LoadAd();

    public bool IsReady() => mClient.IsReady();

    /// <summary>
    /// Can be null, so check the result before reading from it.
    /// </summary>
    public LineItem? GetReadyLineItem() => mClient.GetReadyLineItem();

    public void Show() => mClient.Show();

    public void Hide() => mClient.Hide();

    public void Destroy() => mClient.Destroy();

    private void ConfigureBannerEvents()
    {
        // Raises the event with this banner as the sender instead of the client, and does nothing
        // while the app has no subscriber.
        mClient.OnAdLoaded += (_, args) => OnAdLoaded?.Invoke(this, args);
        mClient.OnAdShown += (_, args) => OnAdShown?.Invoke(this, args);
        mClient.OnAdClicked += (_, args) => OnAdClicked?.Invoke(this, args);
        mClient.OnAdClosed += (_, args) => OnAdClosed?.Invoke(this, args);
        mClient.OnAdFailedToLoad += (_, args) => OnAdFailedToLoad?.Invoke(this, args);
    }
}
