/*
 * Adds the reward events to those of the video base: the constructor hooks the client after the
 * base constructors have run, and re-raises each event with this ad as the sender.
 */
using System;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>The base of the formats that can grant a reward.</summary>
public abstract class RewardingAd<TClient> : VideoAd<TClient>
    where TClient : IRewardingAdClient
{
    private protected RewardingAd(TClient client)
        : base(client)
    {
        client.OnRewarded += (_, args) => OnRewarded?.Invoke(this, args);
        client.OnRewardFailed += (_, args) => OnRewardFailed?.Invoke(this, args);
    }

    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;
}
