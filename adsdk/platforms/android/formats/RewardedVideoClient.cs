/*
 * Wraps one Java rewarded video and the activity used to show it. The constructor creates the ad
 * and attaches the listener; callers then load it, check IsReady and show it. The reward reaches
 * C# in two ways: GetRewardItem asks the library directly, while the onRewarded callback pushes it
 * together with the line item. Failure to grant a reward has its own event, separate from failure
 * to load.
 */
using System;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>
/// Drives a rewarded video of the Android library, as its listener: each operation is one Java call, and each
/// callback becomes an event, raised on the library's thread.
/// </summary>
public sealed class RewardedVideoClient : JavaProxy, IRewardedVideoClient
{
    private readonly JavaObject mRewardedVideoAd;
    /// <summary>
    /// Both Show overloads hand this to Java. It is taken once at construction and not updated
    /// afterwards.
    /// </summary>
    private readonly JavaObject? mActivity;

    public RewardedVideoClient(string? adUnitId)
        : base(Utils.RewardedVideoAdListenerClassName)
    {
        // Needed by the Java constructor on the next line, so it cannot be moved below it.
        mActivity = Utils.GetActivity();
        mRewardedVideoAd = new JavaObject(Utils.RewardedVideoAdClassName, mActivity);
        mRewardedVideoAd.Call("setAdUnitId", adUnitId);
        // Set last, so the unit id is in place before callbacks can reach this object.
        mRewardedVideoAd.Call("setEngineListener", this);
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;
    /// <summary>
    /// Subscribe here to learn that a reward was granted; OnVideoCompleted is a separate callback
    /// and carries no reward item.
    /// </summary>
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;

    public void SetMuted(bool muted) => mRewardedVideoAd.Call("setMuted", muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mRewardedVideoAd.Call("setNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // A null filter is ignored, so calling with null does not undo an earlier filter.
        if (filter is not null)
            mRewardedVideoAd.Call("setLineItemFilter", new AndroidLineItemFilter(filter));
    }

    /// <summary>
    /// Gives no result itself; wait for OnAdLoaded or OnAdFailedToLoad, or poll IsReady.
    /// </summary>
    public void LoadAd() => mRewardedVideoAd.Call("loadAd");

    public bool IsReady() => mRewardedVideoAd.Call<bool>("isReady");

    /// <summary>
    /// Wraps the Java result unchecked, so a non-null LineItem does not prove that an ad is ready;
    /// IsReady answers that.
    /// </summary>
    public LineItem GetReadyLineItem() =>
        new(new LineItemClient(mRewardedVideoAd.Call<JavaObject>("getReadyLineItem")));

    /// <summary>
    /// Queries the reward without waiting for a callback. As with the line item, the wrapper is
    /// non-null even around a null Java result, so receiving one does not mean a reward was
    /// granted.
    /// </summary>
    public RewardItem GetRewardItem() =>
        new(new RewardItemClient(mRewardedVideoAd.Call<JavaObject>("getRewardItem")));

    public void Show() => mRewardedVideoAd.Call("show", mActivity);

    /// <summary>
    /// Passes the scene id after the activity, which selects the longer form of the Java method;
    /// null is passed through.
    /// </summary>
    public void Show(string? sceneId) => mRewardedVideoAd.Call("show", mActivity, sceneId);

    public void Destroy() => mRewardedVideoAd.Call("destroy");

    /// <summary>
    /// The null-conditional call leaves the line item unconverted when nobody listens.
    /// </summary>
    public void onAdLoaded(JavaObject? lineItem) => OnAdLoaded?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdShown(JavaObject? lineItem) => OnAdShown?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClicked(JavaObject? lineItem) => OnAdClicked?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClosed(JavaObject? lineItem) => OnAdClosed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdFailedToLoad(JavaObject? adError) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(adError));

    public void onVideoStarted(JavaObject? lineItem) =>
        OnVideoStarted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onVideoCompleted(JavaObject? lineItem) =>
        OnVideoCompleted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    /// <summary>
    /// Combines the two Java objects into one argument, so a handler need not call GetRewardItem to
    /// learn the reward.
    /// </summary>
    public void onRewarded(JavaObject? lineItem, JavaObject? rewardItem) =>
        OnRewarded?.Invoke(this, Utils.GenerateRewardedEventArgs(lineItem, rewardItem));

    /// <summary>
    /// Reports which line item failed to grant its reward; the callback supplies no error object.
    /// </summary>
    public void onRewardFailed(JavaObject? lineItem) =>
        OnRewardFailed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}
