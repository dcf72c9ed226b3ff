using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>What the clients without an SDK share for the formats that can grant a reward.</summary>
public abstract class DummyRewardingAdClient : DummyVideoAdClient, IRewardingAdClient
{
    public event EventHandler<RewardedEventArgs>? OnRewarded { add { } remove { } }
    public event EventHandler<AdEventArgs>? OnRewardFailed { add { } remove { } }
}
