using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Drives a rewarded video of the iOS library.</summary>
public sealed class RewardedVideoClient : RewardingAdClient, IRewardedVideoClient
{
    private static readonly ZXADRewardVideoDidReceiveAdCallback RewardedVideoDidReceiveAdCallback =
        (client, lineItem) => IntPtrToRewardedVideoClient(client)?.RaiseLoaded(lineItem);

    private static readonly ZXADRewardVideoDidOpenCallback RewardedVideoDidOpenCallback =
        (client, lineItem) => IntPtrToRewardedVideoClient(client)?.RaiseShown(lineItem);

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

    private static readonly ZXADRewardVideoDidRewardCallback RewardedVideoDidRewardCallback =
        (client, lineItem, type, amount) => IntPtrToRewardedVideoClient(client)?.RaiseRewarded(lineItem, type, amount);

    private static readonly ZXADRewardVideoDidFailedToRewardCallback RewardedVideoDidFailedToRewardCallback =
        (client, lineItem) => IntPtrToRewardedVideoClient(client)?.RaiseRewardFailed(lineItem);

    public RewardedVideoClient(string? adUnitId)
    {
        CreateNative(self => ZXADCreateRewardedVideoAd(self, adUnitId));
        ZXADSetRewardedVideoAdCallbacks(
            NativePtr,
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

    public RewardItem GetRewardItem() => new(new RewardItemClient(ZXADGetRewardedVideoAdRewardItem(NativePtr)));

    public override void SetMuted(bool muted) => ZXADSetRewardedVideoAdMuted(NativePtr, muted);

    public override void LoadAd() => ZXADLoadRewardedVideoAd(NativePtr);

    public override bool IsReady() => ZXADIsRewardedVideoAdReady(NativePtr);

    public override void Show() => ZXADShowRewardedVideoAd(NativePtr);

    public override void Show(string? sceneId) => ZXADShowRewardedVideoAdWithSceneId(NativePtr, sceneId);

    private protected override void SendNetworkConfigs(nint networkConfigs) =>
        ZXADSetRewardedVideoAdNetworkConfigs(NativePtr, networkConfigs);

    private protected override void SendFilterCallback(ZXADAdLineItemFilterCallback callback) =>
        ZXADSetRewardedVideoAdLineItemFilterCallback(NativePtr, callback);

    private protected override nint GetReadyLineItemPtr() => ZXADGetRewardedVideoAdReadyLineItem(NativePtr);

    private protected override void DestroyNative() => ZXADDestroyRewardedVideoAd(NativePtr);

    private static RewardedVideoClient? IntPtrToRewardedVideoClient(nint client) =>
        FromSelfHandle<RewardedVideoClient>(client);
}
