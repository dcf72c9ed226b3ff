/*
 * Binds the native mixed view ad, which is placed on screen like a banner but also accepts a
 * native layout. ZXADCreateMixViewAd returns the handle for the remaining functions; callbacks,
 * sizes, layout and filter are set on it before ZXADLoadMixViewAd. Once loaded, the view can be
 * shown, hidden and positioned, until ZXADDestroyMixViewAd ends the use of the handle. It has the
 * same five events as the banner and no video or reward events.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    public delegate void ZXADMixViewAdDidReceiveAdCallback(nint client, nint lineItem);

    public delegate void ZXADMixViewAdDidFailToReceiveAdWithErrorCallback(
        nint client, int errorCode, string? errorMessage);

    public delegate void ZXADMixViewAdWillPresentScreenCallback(nint client, nint lineItem);

    public delegate void ZXADMixViewAdDidDismissScreenCallback(nint client, nint lineItem);

    public delegate void ZXADMixViewAdWillLeaveApplicationCallback(nint client, nint lineItem);

    [DllImport(Library)]
    public static extern nint ZXADCreateMixViewAd(nint mixViewClient, string? adUnitId);

    /// <summary>
    /// Uses the banner's callback order, with dismissal before leaving the application. The caller
    /// must keep the delegates alive, because the runtime protects them only during this call.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetMixViewAdCallbacks(
        nint mixViewAd,
        ZXADMixViewAdDidReceiveAdCallback didReceiveAd,
        ZXADMixViewAdDidFailToReceiveAdWithErrorCallback didFailToReceiveAdWithError,
        ZXADMixViewAdWillPresentScreenCallback willPresentScreen,
        ZXADMixViewAdDidDismissScreenCallback didDismissScreen,
        ZXADMixViewAdWillLeaveApplicationCallback willLeaveApplication);

    [DllImport(Library)]
    public static extern void ZXADSetMixViewAdBannerAdSize(nint mixViewAd, int adSize);

    [DllImport(Library)]
    public static extern void ZXADSetMixViewAdLayout(nint mixViewAd, nint layout);

    /// <summary>
    /// Both sizes are passed as four-byte floats. CGFloat is eight bytes on 64-bit iOS, so the
    /// native signature must use float and convert.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetMixViewAdExpressAdSize(nint mixViewAd, float width, float height);

    [DllImport(Library)]
    public static extern void ZXADSetMixViewAdMuted(nint mixViewAd, [MarshalAs(UnmanagedType.U1)] bool muted);

    [DllImport(Library)]
    public static extern void ZXADSetMixViewAdNetworkConfigs(nint mixViewAd, nint networkConfigs);

    [DllImport(Library)]
    public static extern void ZXADSetMixViewAdLineItemFilterCallback(
        nint mixViewAd,
        ZXADAdLineItemFilterCallback callback);

    [DllImport(Library)]
    public static extern void ZXADLoadMixViewAd(nint mixViewAd);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static extern bool ZXADIsMixViewAdReady(nint mixViewAd);

    /// <summary>
    /// Returns a line item handle, while ZXADIsMixViewAdReady gives only a yes or no for the same
    /// ad.
    /// </summary>
    [DllImport(Library)]
    public static extern nint ZXADGetMixViewAdReadyLineItem(nint mixViewAd);

    [DllImport(Library)]
    public static extern void ZXADShowMixView(nint mixViewAd);

    [DllImport(Library)]
    public static extern void ZXADShowMixViewWithSceneId(nint mixViewAd, string? sceneId);

    [DllImport(Library)]
    public static extern void ZXADHideMixViewAd(nint mixViewAd);

    [DllImport(Library)]
    public static extern void ZXADSetMixViewAdPosition(nint mixViewAd, int position);

    [DllImport(Library)]
    public static extern void ZXADSetMixViewAdPositionWithPos(nint mixViewAd, int x, int y);

    /// <summary>
    /// Combines the two other positioning calls: a position code as in ZXADSetMixViewAdPosition,
    /// together with an x and y pair.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetMixViewAdPositionRelative(nint mixViewAd, int position, int x, int y);

    [DllImport(Library)]
    public static extern void ZXADDestroyMixViewAd(nint mixViewAd);
}
