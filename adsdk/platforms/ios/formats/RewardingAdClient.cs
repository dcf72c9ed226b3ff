/*
 * Turns the raw values of a native reward callback into the two reward events, beside the video
 * events it inherits. Derived clients reach them through the protected raisers.
 */
using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>The iOS side of the formats that can grant a reward.</summary>
public abstract class RewardingAdClient : VideoAdClient, IRewardingAdClient
{
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;

    /// <summary>
    /// The reward keeps the given type and amount, while the line item reads the library at each
    /// getter call. Without a subscriber neither is built.
    /// </summary>
    private protected void RaiseRewarded(nint lineItem, string? rewardType, int amount) =>
        OnRewarded?.Invoke(this, new RewardedEventArgs
        {
            LineItem = new LineItem(new LineItemClient(lineItem)),
            RewardItem = new RewardItem(new RewardItemClient(rewardType, amount)),
        });

    private protected void RaiseRewardFailed(nint lineItem) => Raise(OnRewardFailed, lineItem);
}
