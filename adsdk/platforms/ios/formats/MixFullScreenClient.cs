using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Drives a mixed full-screen ad of the iOS library.</summary>
public sealed class MixFullScreenClient : RewardingAdClient, IMixFullScreenClient
{
    private static readonly ZXADMixFullScreenAdDidReceiveAdCallback MixFullScreenDidReceiveAdCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseLoaded(lineItem);

    private static readonly ZXADMixFullScreenAdDidFailToReceiveAdWithErrorCallback
        MixFullScreenDidFailToReceiveAdWithErrorCallback =
        (client, code, message) => IntPtrToMixFullScreenClient(client)?.RaiseFailedToLoad(code, message);

    private static readonly ZXADMixFullScreenAdWillPresentScreenCallback MixFullScreenWillPresentScreenCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseShown(lineItem);

    private static readonly ZXADMixFullScreenAdDidDismissScreenCallback MixFullScreenDidDismissScreenCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseClosed(lineItem);

    private static readonly ZXADMixFullScreenAdWillLeaveApplicationCallback MixFullScreenWillLeaveApplicationCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseClicked(lineItem);

    private static readonly ZXADMixFullScreenAdVideoDidStartCallback MixFullScreenVideoDidStartCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseVideoStarted(lineItem);

    private static readonly ZXADMixFullScreenAdVideoDidCompleteCallback MixFullScreenVideoDidCompleteCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseVideoCompleted(lineItem);

    private static readonly ZXADMixFullScreenAdDidRewardCallback MixFullScreenDidRewardCallback =
        (client, lineItem, type, amount) => IntPtrToMixFullScreenClient(client)?.RaiseRewarded(lineItem, type, amount);

    private static readonly ZXADMixFullScreenAdDidFailedToRewardCallback MixFullScreenDidFailedToRewardCallback =
        (client, lineItem) => IntPtrToMixFullScreenClient(client)?.RaiseRewardFailed(lineItem);

    public MixFullScreenClient(string? adUnitId)
    {
        CreateNative(self => ZXADCreateMixFullScreenAd(self, adUnitId));
        ZXADSetMixFullScreenAdCallbacks(
            NativePtr,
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

    // The library takes the enumeration's own value here, not the code by which it reports sizes.
    public void SetBannerAdSize(BannerAdSize adSize) => ZXADSetMixFullScreenAdBannerAdSize(NativePtr, (int)adSize);

    public void SetExpressAdSize(float width, float height) =>
        ZXADSetMixFullScreenAdExpressAdSize(NativePtr, width, height);

    public void SetNativeAdLayout(NativeAdLayout? layout)
    {
        if (layout is not null)
            ZXADSetMixFullScreenAdLayout(NativePtr, Utils.ToNativeAdLayout(layout));
    }

    /// <summary>Android only.</summary>
    public void SetBackPressEnable(bool enable) { }

    public override void SetMuted(bool muted) => ZXADSetMixFullScreenAdMuted(NativePtr, muted);

    public override void LoadAd() => ZXADLoadMixFullScreenAd(NativePtr);

    public override bool IsReady() => ZXADIsMixFullScreenAdReady(NativePtr);

    public override void Show() => ZXADShowMixFullScreenAd(NativePtr);

    public override void Show(string? sceneId) => ZXADShowMixFullScreenAdWithSceneId(NativePtr, sceneId);

    private protected override void SendNetworkConfigs(nint networkConfigs) =>
        ZXADSetMixFullScreenAdNetworkConfigs(NativePtr, networkConfigs);

    private protected override void SendFilterCallback(ZXADAdLineItemFilterCallback callback) =>
        ZXADSetMixFullScreenAdLineItemFilterCallback(NativePtr, callback);

    private protected override nint GetReadyLineItemPtr() => ZXADGetMixFullScreenAdReadyLineItem(NativePtr);

    private protected override void DestroyNative() => ZXADDestroyMixFullScreenAd(NativePtr);

    private static MixFullScreenClient? IntPtrToMixFullScreenClient(nint client) =>
        FromSelfHandle<MixFullScreenClient>(client);
}
