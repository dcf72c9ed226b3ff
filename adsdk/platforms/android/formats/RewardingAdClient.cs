/*
 * Adds reward callbacks to the video formats: a grant delivers line item and reward together,
 * while a failed grant goes through the inherited Raise with the line item alone.
 */
using System;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>The Android side of the formats that can grant a reward.</summary>
public abstract class RewardingAdClient(string adClass, string listenerInterface, string? adUnitId)
    : VideoAdClient(adClass, listenerInterface, adUnitId), IRewardingAdClient
{
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;

    /// <summary>
    /// Builds its arguments inline because Raise handles only AdEventArgs; without subscribers
    /// neither wrapper is created.
    /// </summary>
    public void onRewarded(JavaObject? lineItem, JavaObject? rewardItem) =>
        OnRewarded?.Invoke(this, new RewardedEventArgs
        {
            LineItem = new LineItem(new LineItemClient(lineItem)),
            RewardItem = new RewardItem(new RewardItemClient(rewardItem)),
        });

    public void onRewardFailed(JavaObject? lineItem) => Raise(OnRewardFailed, lineItem);
}
