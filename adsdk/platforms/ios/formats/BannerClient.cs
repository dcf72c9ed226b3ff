using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Drives a banner of the iOS library.</summary>
public sealed class BannerClient : AdClient, IBannerClient
{
    private static readonly ZXADBannerAdDidReceiveAdCallback BannerAdDidReceiveAdCallback =
        (client, lineItem) => IntPtrToBannerClient(client)?.RaiseLoaded(lineItem);

    private static readonly ZXADBannerAdDidFailToReceiveAdWithErrorCallback
        BannerAdDidFailToReceiveAdWithErrorCallback =
        (client, code, message) => IntPtrToBannerClient(client)?.RaiseFailedToLoad(code, message);

    private static readonly ZXADBannerAdWillPresentScreenCallback BannerAdWillPresentScreenCallback =
        (client, lineItem) => IntPtrToBannerClient(client)?.RaiseShown(lineItem);

    private static readonly ZXADBannerAdDidDismissScreenCallback BannerAdDidDismissScreenCallback =
        (client, lineItem) => IntPtrToBannerClient(client)?.RaiseClosed(lineItem);

    private static readonly ZXADBannerAdWillLeaveApplicationCallback BannerAdWillLeaveApplicationCallback =
        (client, lineItem) => IntPtrToBannerClient(client)?.RaiseClicked(lineItem);

    public BannerClient(string? adUnitId)
    {
        CreateNative(self => ZXADCreateBannerAd(self, adUnitId));
        ZXADSetBannerAdCallbacks(
            NativePtr,
            BannerAdDidReceiveAdCallback,
            BannerAdDidFailToReceiveAdWithErrorCallback,
            BannerAdWillPresentScreenCallback,
            BannerAdDidDismissScreenCallback,
            BannerAdWillLeaveApplicationCallback);
    }

    public void SetPosition(BannerAdPosition position) => ZXADSetBannerAdPosition(NativePtr, (int)position);

    public void SetPosition(int x, int y) => ZXADSetBannerAdPositionWithPos(NativePtr, x, y);

    // The library takes the enumeration's own value here, not the code by which it reports sizes.
    public void SetAdSize(BannerAdSize adSize) => ZXADSetBannerAdSize(NativePtr, (int)adSize);

    public void SetExpressAdSize(float width, float height) => ZXADSetBannerAdExpressAdSize(NativePtr, width, height);

    public override void SetMuted(bool muted) => ZXADSetBannerAdMuted(NativePtr, muted);

    public override void LoadAd() => ZXADLoadBannerAd(NativePtr);

    public override bool IsReady() => ZXADIsBannerAdReady(NativePtr);

    public override void Show() => ZXADShowBanner(NativePtr);

    public void Hide() => ZXADHideBannerAd(NativePtr);

    private protected override void SendNetworkConfigs(nint networkConfigs) =>
        ZXADSetBannerAdNetworkConfigs(NativePtr, networkConfigs);

    private protected override void SendFilterCallback(ZXADAdLineItemFilterCallback callback) =>
        ZXADSetBannerLineItemFilterCallback(NativePtr, callback);

    private protected override nint GetReadyLineItemPtr() => ZXADGetBannerAdReadyLineItem(NativePtr);

    private protected override void DestroyNative() => ZXADDestroyBannerView(NativePtr);

    private static BannerClient? IntPtrToBannerClient(nint client) => FromSelfHandle<BannerClient>(client);
}
