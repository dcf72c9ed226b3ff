/*
 * Runs a full-screen ad of the native library that can also play video and grant a reward, and
 * turns what the library reports into .NET events. The constructor passes a handle to this object
 * to the library along with the ad unit, then registers one static callback for each kind of
 * report. A callback turns the handle back into the client and calls the matching Raise method.
 * Settings, loading and showing go the other way, with the pointer in MixFullScreenAdPtr, which is
 * valid from construction until Destroy.
 */
using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Drives a mixed full-screen ad of the iOS library. Its events are raised on the library's threads.</summary>
public sealed class MixFullScreenClient : NativeClient, IMixFullScreenClient
{
    /// <summary>
    /// Three outcomes: Accept says true or false and that is returned, or the chain breaks at a
    /// missing client or filter and ?? returns true. A line item is therefore turned away only by a
    /// filter that says so.
    /// </summary>
    private static readonly ZXADAdLineItemFilterCallback LineItemFilterCallback = (client, lineItem) =>
        IntPtrToMixFullScreenClient(client)?.mLineItemFilter
            ?.Accept(new LineItem(new LineItemClient(lineItem))) ?? true;

    private static readonly ZXADMixFullScreenAdDidReceiveAdCallback MixFullScreenDidReceiveAdCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseLoaded(lineItem);

    private static readonly ZXADMixFullScreenAdDidFailToReceiveAdWithErrorCallback
        MixFullScreenDidFailToReceiveAdWithErrorCallback =
        (client, code, message) => IntPtrToMixFullScreenClient(client)?.RaiseFailedToLoad(code, message);

    /// <summary>
    /// The shown event is tied to the callback for a screen about to be presented.
    /// </summary>
    private static readonly ZXADMixFullScreenAdWillPresentScreenCallback MixFullScreenWillPresentScreenCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseShown(lineItem);

    private static readonly ZXADMixFullScreenAdDidDismissScreenCallback MixFullScreenDidDismissScreenCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseClosed(lineItem);

    /// <summary>
    /// Reported to subscribers as a click.
    /// </summary>
    private static readonly ZXADMixFullScreenAdWillLeaveApplicationCallback MixFullScreenWillLeaveApplicationCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseClicked(lineItem);

    private static readonly ZXADMixFullScreenAdVideoDidStartCallback MixFullScreenVideoDidStartCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseVideoStarted(lineItem);

    private static readonly ZXADMixFullScreenAdVideoDidCompleteCallback MixFullScreenVideoDidCompleteCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseVideoCompleted(lineItem);

    /// <summary>
    /// Carries two values beyond the line item. A report with type "coin" and amount 5 reaches
    /// RaiseRewarded as those same two values, and the arguments of OnRewarded are made from them.
    /// </summary>
    private static readonly ZXADMixFullScreenAdDidRewardCallback MixFullScreenDidRewardCallback =
        (client, lineItem, type, amount) => IntPtrToMixFullScreenClient(client)?.RaiseRewarded(lineItem, type, amount);

    private static readonly ZXADMixFullScreenAdDidFailedToRewardCallback MixFullScreenDidFailedToRewardCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseRewardFailed(lineItem);

    /// <summary>
    /// The pointer to the ad and the handle to this object are separate values with separate
    /// releases: the setter of MixFullScreenAdPtr gives back the first, FreeSelfHandle the second.
    /// </summary>
    private nint mMixFullScreenAdPtr;
    private nint mMixFullScreenClientPtr;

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

    public MixFullScreenClient(string? adUnitId)
    {
        // Must precede the creation of the ad, which takes the handle as its first argument.
        mMixFullScreenClientPtr = AllocSelfHandle();
        try
        {
            MixFullScreenAdPtr = ZXADCreateMixFullScreenAd(mMixFullScreenClientPtr, adUnitId);
        }
        catch
        {
            // Nobody can dispose a client whose constructor failed.
            FreeSelfHandle(ref mMixFullScreenClientPtr);
            throw;
        }

        // The library gets the whole set in one call, so a new callback needs a matching parameter
        // in the entry point, at the same place in the order.
        ZXADSetMixFullScreenAdCallbacks(
            MixFullScreenAdPtr,
            MixFullScreenDidReceiveAdCallback,
            MixFullScreenDidFailToReceiveAdWithErrorCallback,
            MixFullScreenWillPresentScreenCallback,
            MixFullScreenDidDismissScreenCallback,
            MixFullScreenWillLeaveApplicationCallback,
            MixFullScreenVideoDidStartCallback,
            MixFullScreenVideoDidCompleteCallback,
            MixFullScreenDidRewardCallback,
            MixFullScreenDidFailedToRewardCallback);
    }

    /// <summary>The native ad. Replacing it gives the one before back to the library.</summary>
    public nint MixFullScreenAdPtr
    {
        get => mMixFullScreenAdPtr;
        set
        {
            // Runs for each assignment, the first included, when the field still holds 0. Store a
            // pointer through this property and not in the field, or the one before is not given
            // back.
            ZXADRelease(mMixFullScreenAdPtr);
            mMixFullScreenAdPtr = value;
        }
    }

    // The library takes the enumeration's own value here, not the code by which it reports sizes.
    public void SetBannerAdSize(BannerAdSize adSize) =>
        ZXADSetMixFullScreenAdBannerAdSize(MixFullScreenAdPtr, (int)adSize);

    public void SetExpressAdSize(float width, float height) =>
        ZXADSetMixFullScreenAdExpressAdSize(MixFullScreenAdPtr, width, height);

    public void SetMuted(bool muted) => ZXADSetMixFullScreenAdMuted(MixFullScreenAdPtr, muted);

    public void SetNativeAdLayout(NativeAdLayout? layout)
    {
        // Null leaves the native ad's layout as it was; Utils.ToNativeAdLayout sees only a real
        // layout.
        if (layout is not null)
            ZXADSetMixFullScreenAdLayout(MixFullScreenAdPtr, Utils.ToNativeAdLayout(layout));
    }

    /// <summary>
    /// Passes null on to Utils.ToNetworkConfigs, whereas the layout and filter setters return
    /// without a call to the library.
    /// </summary>
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        ZXADSetMixFullScreenAdNetworkConfigs(MixFullScreenAdPtr, Utils.ToNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // A filter can be replaced but not removed through this method, since null changes
        // nothing.
        if (filter is null)
            return;

        mLineItemFilter = filter;
        ZXADSetMixFullScreenAdLineItemFilterCallback(MixFullScreenAdPtr, LineItemFilterCallback);
    }

    /// <summary>Android only.</summary>
    public void SetBackPressEnable(bool enable) { }

    public void LoadAd() => ZXADLoadMixFullScreenAd(MixFullScreenAdPtr);

    public bool IsReady() => ZXADIsMixFullScreenAdReady(MixFullScreenAdPtr);

    public LineItem GetReadyLineItem() =>
        new(new LineItemClient(ZXADGetMixFullScreenAdReadyLineItem(MixFullScreenAdPtr)));

    public void Show() => ZXADShowMixFullScreenAd(MixFullScreenAdPtr);

    /// <summary>
    /// The scene id is passed as it comes, null included, and through a different entry point from
    /// the plain Show.
    /// </summary>
    public void Show(string? sceneId) => ZXADShowMixFullScreenAdWithSceneId(MixFullScreenAdPtr, sceneId);

    public override void Destroy()
    {
        // Comes before the assignment, which releases the pointer and leaves 0 for later calls to
        // pass on.
        ZXADDestroyMixFullScreenAd(MixFullScreenAdPtr);
        MixFullScreenAdPtr = 0;
    }

    /// <summary>
    /// Passes the field by reference, so that the helper can change the stored handle as it frees
    /// it. The constructor's catch uses the same helper.
    /// </summary>
    private protected override void FreeSelfHandle() => FreeSelfHandle(ref mMixFullScreenClientPtr);

    private static MixFullScreenClient? IntPtrToMixFullScreenClient(nint client) =>
        FromSelfHandle<MixFullScreenClient>(client);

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
    /// The reward type may be null and is handed on unchanged, so a subscriber has to allow for it.
    /// </summary>
    private void RaiseRewarded(nint lineItem, string? rewardType, int amount) =>
        OnRewarded?.Invoke(this, Utils.GenerateRewardedEventArgs(lineItem, rewardType, amount));

    /// <summary>
    /// Reports the line item alone; the callback brings no code or message to explain the failure.
    /// </summary>
    private void RaiseRewardFailed(nint lineItem) => OnRewardFailed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}
