using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Drives a mix view of the iOS library.</summary>
public sealed class MixViewClient : AdClient, IMixViewClient
{
    private static readonly ZXADMixViewAdDidReceiveAdCallback MixViewAdDidReceiveAdCallback =
        (client, lineItem) => IntPtrToMixViewClient(client)?.RaiseLoaded(lineItem);

    private static readonly ZXADMixViewAdDidFailToReceiveAdWithErrorCallback
        MixViewAdDidFailToReceiveAdWithErrorCallback =
        (client, code, message) => IntPtrToMixViewClient(client)?.RaiseFailedToLoad(code, message);

    private static readonly ZXADMixViewAdWillPresentScreenCallback MixViewAdWillPresentScreenCallback =
        (client, lineItem) => IntPtrToMixViewClient(client)?.RaiseShown(lineItem);

    private static readonly ZXADMixViewAdDidDismissScreenCallback MixViewAdDidDismissScreenCallback =
        (client, lineItem) => IntPtrToMixViewClient(client)?.RaiseClosed(lineItem);

    private static readonly ZXADMixViewAdWillLeaveApplicationCallback MixViewAdWillLeaveApplicationCallback =
        (client, lineItem) => IntPtrToMixViewClient(client)?.RaiseClicked(lineItem);

    public MixViewClient(string? adUnitId)
    {
        CreateNative(self => ZXADCreateMixViewAd(self, adUnitId));
        ZXADSetMixViewAdCallbacks(
            NativePtr,
            MixViewAdDidReceiveAdCallback,
            MixViewAdDidFailToReceiveAdWithErrorCallback,
            MixViewAdWillPresentScreenCallback,
            MixViewAdDidDismissScreenCallback,
            MixViewAdWillLeaveApplicationCallback);
    }

    public void SetPosition(AdPosition position) => ZXADSetMixViewAdPosition(NativePtr, (int)position);

    public void SetPosition(int x, int y) => ZXADSetMixViewAdPositionWithPos(NativePtr, x, y);

    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        ZXADSetMixViewAdPositionRelative(NativePtr, (int)position, offsetX, offsetY);

    // The library takes the enumeration's own value here, not the code by which it reports sizes.
    public void SetBannerAdSize(BannerAdSize adSize) => ZXADSetMixViewAdBannerAdSize(NativePtr, (int)adSize);

    public void SetNativeAdLayout(NativeAdLayout? layout)
    {
        if (layout is not null)
            ZXADSetMixViewAdLayout(NativePtr, Utils.ToNativeAdLayout(layout));
    }

    public void SetExpressAdSize(float width, float height) => ZXADSetMixViewAdExpressAdSize(NativePtr, width, height);

    /// <summary>Android only.</summary>
    public void SetWidth(int widthPx) { }

    /// <summary>Android only.</summary>
    public void SetHeight(int heightPx) { }

    /// <summary>Android only.</summary>
    public void SetAndroidWidth(float widthDp) { }

    /// <summary>Android only.</summary>
    public void SetAndroidHeight(float heightDp) { }

    public override void SetMuted(bool muted) => ZXADSetMixViewAdMuted(NativePtr, muted);

    public override void LoadAd() => ZXADLoadMixViewAd(NativePtr);

    public override bool IsReady() => ZXADIsMixViewAdReady(NativePtr);

    public override void Show() => ZXADShowMixView(NativePtr);

    public void Show(string? sceneId) => ZXADShowMixViewWithSceneId(NativePtr, sceneId);

    public void Hide() => ZXADHideMixViewAd(NativePtr);

    private protected override void SendNetworkConfigs(nint networkConfigs) =>
        ZXADSetMixViewAdNetworkConfigs(NativePtr, networkConfigs);

    private protected override void SendFilterCallback(ZXADAdLineItemFilterCallback callback) =>
        ZXADSetMixViewAdLineItemFilterCallback(NativePtr, callback);

    private protected override nint GetReadyLineItemPtr() => ZXADGetMixViewAdReadyLineItem(NativePtr);

    private protected override void DestroyNative() => ZXADDestroyMixViewAd(NativePtr);

    private static MixViewClient? IntPtrToMixViewClient(nint client) => FromSelfHandle<MixViewClient>(client);
}
