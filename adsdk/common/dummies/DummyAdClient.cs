/*
 * Takes settings and load requests without acting on them and reports that no ad is ready. The
 * empty event accessors drop handlers at once, so a client never keeps its subscribers alive.
 */
using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>What the clients without an SDK share for every ad format.</summary>
public abstract class DummyAdClient : IAdClient
{
    public event EventHandler<AdEventArgs>? OnAdLoaded { add { } remove { } }
    public event EventHandler<AdEventArgs>? OnAdShown { add { } remove { } }
    public event EventHandler<AdEventArgs>? OnAdClicked { add { } remove { } }
    public event EventHandler<AdEventArgs>? OnAdClosed { add { } remove { } }
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad { add { } remove { } }

    public void SetMuted(bool muted) { }

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) { }

    public void SetLineItemFilter(LineItemFilter? filter) { }

    /// <summary>
    /// No load event follows, neither success nor failure, so a caller must not wait for one.
    /// </summary>
    public void LoadAd() { }

    public bool IsReady() => false;
}
