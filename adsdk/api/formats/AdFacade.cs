using System;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>
/// What every ad format shares. A facade is the app's handle on one ad unit: it passes operations to its platform
/// client and raises the client's events as its own, on the SDK's thread.
/// </summary>
public abstract class AdFacade<TClient>
    where TClient : IAdClient
{
    private protected readonly TClient mClient;

    private protected AdFacade(TClient client)
    {
        mClient = client;
        client.OnAdLoaded += (_, args) => OnAdLoaded?.Invoke(this, args);
        client.OnAdShown += (_, args) => OnAdShown?.Invoke(this, args);
        client.OnAdClicked += (_, args) => OnAdClicked?.Invoke(this, args);
        client.OnAdClosed += (_, args) => OnAdClosed?.Invoke(this, args);
        client.OnAdFailedToLoad += (_, args) => OnAdFailedToLoad?.Invoke(this, args);
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public void SetMuted(bool muted) => mClient.SetMuted(muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) => mClient.SetNetworkConfigs(networkConfigs);

    public void SetLineItemFilter(LineItemFilter? filter) => mClient.SetLineItemFilter(filter);

    /// <summary>Requests an ad. The outcome arrives later, as an event.</summary>
    public void LoadAd() => mClient.LoadAd();

    /// <summary>Whether a loaded ad waits to be shown.</summary>
    public bool IsReady() => mClient.IsReady();
}
