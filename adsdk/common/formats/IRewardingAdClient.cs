using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of the formats that can grant a reward.</summary>
public interface IRewardingAdClient : IVideoAdClient
{
    event EventHandler<RewardedEventArgs>? OnRewarded;
    event EventHandler<AdEventArgs>? OnRewardFailed;
}
