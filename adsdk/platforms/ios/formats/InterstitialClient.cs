using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Drives an interstitial of the iOS library.</summary>
public sealed class InterstitialClient : VideoAdClient, IInterstitialClient
{
    private static readonly ZXADInterstitialDidReceiveAdCallback InterstitialDidReceiveAdCallback =
        (client, lineItem) => IntPtrToInterstitialClient(client)?.RaiseLoaded(lineItem);

    private static readonly ZXADInterstitialDidFailToReceiveAdWithErrorCallback
        InterstitialDidFailToReceiveAdWithErrorCallback =
        (client, code, message) => IntPtrToInterstitialClient(client)?.RaiseFailedToLoad(code, message);

    private static readonly ZXADInterstitialWillPresentScreenCallback InterstitialWillPresentScreenCallback =
        (client, lineItem) => IntPtrToInterstitialClient(client)?.RaiseShown(lineItem);

    private static readonly ZXADInterstitialWillLeaveApplicationCallback InterstitialWillLeaveApplicationCallback =
        (client, lineItem) => IntPtrToInterstitialClient(client)?.RaiseClicked(lineItem);

    private static readonly ZXADInterstitialVideoStartCallback InterstitialVideoStartCallback =
        (client, lineItem) => IntPtrToInterstitialClient(client)?.RaiseVideoStarted(lineItem);

    private static readonly ZXADInterstitialVideoCompleteCallback InterstitialVideoCompleteCallback =
        (client, lineItem) => IntPtrToInterstitialClient(client)?.RaiseVideoCompleted(lineItem);

    private static readonly ZXADInterstitialDidDismissScreenCallback InterstitialDidDismissScreenCallback =
        (client, lineItem) => IntPtrToInterstitialClient(client)?.RaiseClosed(lineItem);

    public InterstitialClient(string? adUnitId)
    {
        CreateNative(self => ZXADCreateInterstitialAd(self, adUnitId));
        ZXADSetInterstitialAdCallbacks(
            NativePtr,
            InterstitialDidReceiveAdCallback,
            InterstitialDidFailToReceiveAdWithErrorCallback,
            InterstitialWillPresentScreenCallback,
            InterstitialWillLeaveApplicationCallback,
            InterstitialVideoStartCallback,
            InterstitialVideoCompleteCallback,
            InterstitialDidDismissScreenCallback);
    }

    public void SetExpressAdSize(float width, float height) =>
        ZXADSetInterstitialAdExpressAdSize(NativePtr, width, height);

    public override void SetMuted(bool muted) => ZXADSetInterstitialAdMuted(NativePtr, muted);

    public override void LoadAd() => ZXADLoadInterstitialAd(NativePtr);

    public override bool IsReady() => ZXADIsInterstitialAdReady(NativePtr);

    public override void Show() => ZXADShowInterstitialAd(NativePtr);

    public override void Show(string? sceneId) => ZXADShowInterstitialAdWithSceneId(NativePtr, sceneId);

    private protected override void SendNetworkConfigs(nint networkConfigs) =>
        ZXADSetInterstitialAdNetworkConfigs(NativePtr, networkConfigs);

    private protected override void SendFilterCallback(ZXADAdLineItemFilterCallback callback) =>
        ZXADSetInterstitialLineItemFilterCallback(NativePtr, callback);

    private protected override nint GetReadyLineItemPtr() => ZXADGetInterstitialAdReadyLineItem(NativePtr);

    private protected override void DestroyNative() => ZXADDestroyInterstitialAd(NativePtr);

    private static InterstitialClient? IntPtrToInterstitialClient(nint client) =>
        FromSelfHandle<InterstitialClient>(client);
}
