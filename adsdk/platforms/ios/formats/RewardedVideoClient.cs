/*
 * Runs a rewarded video of the native library and tells .NET subscribers how it went, including
 * whether the reward was granted. The constructor creates the native ad with a handle to this
 * object and registers nine static callbacks. When the library reports something, the callback
 * resolves the handle to the client and raises the event that fits. The public methods work in the
 * other direction, with the pointer in RewardedVideoAdPtr; Destroy sets it to 0.
 */
using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Drives a rewarded video of the iOS library. Its events are raised on the library's threads.</summary>
public sealed class RewardedVideoClient : NativeClient, IRewardedVideoClient
{
    /// <summary>
    /// Accepts by default: with no filter, or a handle that yields no client, the chain is null and
    /// ?? makes it true. Otherwise the answer of Accept is returned as it is.
    /// </summary>
    private static readonly ZXADAdLineItemFilterCallback LineItemFilterCallback = (client, lineItem) =>
        IntPtrToRewardedVideoClient(client)?.mLineItemFilter
            ?.Accept(new LineItem(new LineItemClient(lineItem))) ?? true;

    private static readonly ZXADRewardVideoDidReceiveAdCallback RewardedVideoDidReceiveAdCallback =
        (client, lineItem) => IntPtrToRewardedVideoClient(client)?.RaiseLoaded(lineItem);

    /// <summary>
    /// Shown follows the opening of the video, while the start and end of playback have the
    /// callbacks for OnVideoStarted and OnVideoCompleted.
    /// </summary>
    private static readonly ZXADRewardVideoDidOpenCallback RewardedVideoDidOpenCallback =
        (client, lineItem) => IntPtrToRewardedVideoClient(client)?.RaiseShown(lineItem);

    /// <summary>
    /// A click is known to this client only as the application being left.
    /// </summary>
    private static readonly ZXADRewardVideoWillLeaveApplicationCallback RewardedVideoWillLeaveApplicationCallback =
        (client, lineItem) => IntPtrToRewardedVideoClient(client)?.RaiseClicked(lineItem);

    private static readonly ZXADRewardVideoDidCloseCallback RewardedVideoDidCloseCallback =
        (client, lineItem) => IntPtrToRewardedVideoClient(client)?.RaiseClosed(lineItem);

    private static readonly ZXADRewardVideoDidFailToReceiveAdWithErrorCallback
        RewardedVideoDidFailToReceiveAdWithErrorCallback =
        (client, code, message) => IntPtrToRewardedVideoClient(client)?.RaiseFailedToLoad(code, message);

    private static readonly ZXADRewardVideoDidStartCallback RewardedVideoDidStartCallback =
        (client, lineItem) => IntPtrToRewardedVideoClient(client)?.RaiseVideoStarted(lineItem);

    private static readonly ZXADRewardVideoDidCompleteCallback RewardedVideoDidCompleteCallback =
        (client, lineItem) => IntPtrToRewardedVideoClient(client)?.RaiseVideoCompleted(lineItem);

    /// <summary>
    /// The reward's type and amount come with the report, so a subscriber need not call
    /// GetRewardItem to learn them.
    /// </summary>
    private static readonly ZXADRewardVideoDidRewardCallback RewardedVideoDidRewardCallback =
        (client, lineItem, type, amount) => IntPtrToRewardedVideoClient(client)?.RaiseRewarded(lineItem, type, amount);

    private static readonly ZXADRewardVideoDidFailedToRewardCallback RewardedVideoDidFailedToRewardCallback =
        (client, lineItem) => IntPtrToRewardedVideoClient(client)?.RaiseRewardFailed(lineItem);

    private nint mRewardedVideoAdPtr;
    /// <summary>
    /// Leads the callbacks back to this object. The constructor fills it, and FreeSelfHandle gives
    /// it up, whether called from the constructor's catch or through the override.
    /// </summary>
    private nint mRewardedVideoClientPtr;

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;

    private LineItemFilter? mLineItemFilter;

    public RewardedVideoClient(string? adUnitId)
    {
        // Needed before the ad, because the library takes the handle at creation.
        mRewardedVideoClientPtr = AllocSelfHandle();
        try
        {
            RewardedVideoAdPtr = ZXADCreateRewardedVideoAd(mRewardedVideoClientPtr, adUnitId);
        }
        catch
        {
            // Nobody can dispose a client whose constructor failed.
            FreeSelfHandle(ref mRewardedVideoClientPtr);
            throw;
        }

        // The failure callback stands fifth here, though the other formats pass it second, so do
        // not copy an argument list from one format to another.
        ZXADSetRewardedVideoAdCallbacks(
            RewardedVideoAdPtr,
            RewardedVideoDidReceiveAdCallback,
            RewardedVideoDidOpenCallback,
            RewardedVideoWillLeaveApplicationCallback,
            RewardedVideoDidCloseCallback,
            RewardedVideoDidFailToReceiveAdWithErrorCallback,
            RewardedVideoDidStartCallback,
            RewardedVideoDidCompleteCallback,
            RewardedVideoDidRewardCallback,
            RewardedVideoDidFailedToRewardCallback);
    }

    /// <summary>The native ad. Replacing it gives the one before back to the library.</summary>
    public nint RewardedVideoAdPtr
    {
        get => mRewardedVideoAdPtr;
        set
        {
            // Gives back the ad held so far; on the constructor's assignment that is 0.
            ZXADRelease(mRewardedVideoAdPtr);
            mRewardedVideoAdPtr = value;
        }
    }

    public void SetMuted(bool muted) => ZXADSetRewardedVideoAdMuted(RewardedVideoAdPtr, muted);

    /// <summary>
    /// Null reaches Utils.ToNetworkConfigs, and its result is still sent, so this call is not
    /// skipped as a null filter is.
    /// </summary>
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        ZXADSetRewardedVideoAdNetworkConfigs(RewardedVideoAdPtr, Utils.ToNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // Returns before either step below, so the earlier filter and its registration stay as
        // they were.
        if (filter is null)
            return;

        mLineItemFilter = filter;
        ZXADSetRewardedVideoAdLineItemFilterCallback(RewardedVideoAdPtr, LineItemFilterCallback);
    }

    public void LoadAd() => ZXADLoadRewardedVideoAd(RewardedVideoAdPtr);

    public bool IsReady() => ZXADIsRewardedVideoAdReady(RewardedVideoAdPtr);

    /// <summary>
    /// Wraps the pointer that the library returns without asking IsReady; a caller that needs to
    /// know asks first.
    /// </summary>
    public LineItem GetReadyLineItem() =>
        new(new LineItemClient(ZXADGetRewardedVideoAdReadyLineItem(RewardedVideoAdPtr)));

    /// <summary>
    /// Asks the library for the reward item directly, so it does not depend on OnRewarded having
    /// been raised.
    /// </summary>
    public RewardItem GetRewardItem() =>
        new(new RewardItemClient(ZXADGetRewardedVideoAdRewardItem(RewardedVideoAdPtr)));

    public void Show() => ZXADShowRewardedVideoAd(RewardedVideoAdPtr);

    /// <summary>
    /// The scene id goes to its own entry point unchanged, even when it is null.
    /// </summary>
    public void Show(string? sceneId) => ZXADShowRewardedVideoAdWithSceneId(RewardedVideoAdPtr, sceneId);

    public override void Destroy()
    {
        // The library ends the ad while its pointer is still held. The assignment then releases it
        // and leaves 0, which later calls would pass on.
        ZXADDestroyRewardedVideoAd(RewardedVideoAdPtr);
        RewardedVideoAdPtr = 0;
    }

    private protected override void FreeSelfHandle() => FreeSelfHandle(ref mRewardedVideoClientPtr);

    private static RewardedVideoClient? IntPtrToRewardedVideoClient(nint client) =>
        FromSelfHandle<RewardedVideoClient>(client);

    private void RaiseLoaded(nint lineItem) => OnAdLoaded?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseShown(nint lineItem) => OnAdShown?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseClicked(nint lineItem) => OnAdClicked?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseClosed(nint lineItem) => OnAdClosed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseFailedToLoad(int errorCode, string? errorMessage) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(errorCode, errorMessage));

    private void RaiseVideoStarted(nint lineItem) => OnVideoStarted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseVideoCompleted(nint lineItem) =>
        OnVideoCompleted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    /// <summary>
    /// The arguments are made from the line item, the type, which may be null, and the amount, and
    /// only when there is a subscriber.
    /// </summary>
    private void RaiseRewarded(nint lineItem, string? rewardType, int amount) =>
        OnRewarded?.Invoke(this, Utils.GenerateRewardedEventArgs(lineItem, rewardType, amount));

    /// <summary>
    /// Uses the plain ad arguments, since a failed reward has no type or amount to report.
    /// </summary>
    private void RaiseRewardFailed(nint lineItem) => OnRewardFailed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}
