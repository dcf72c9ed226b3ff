/*
 * Binds the native banner ad: ZXADCreateBannerAd returns the handle that the other functions here
 * take as their first argument. Callbacks and settings go on that handle before ZXADLoadBannerAd,
 * so that the results of the load have somewhere to go. Events come back through the delegates,
 * whose client argument lets one static handler serve several banners. ZXADDestroyBannerView ends
 * the sequence, and the handle must not be used after it.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    public delegate void ZXADBannerAdDidReceiveAdCallback(nint client, nint lineItem);

    /// <summary>
    /// The only banner event without a line item; it carries an error code and a message that may
    /// be null.
    /// </summary>
    public delegate void ZXADBannerAdDidFailToReceiveAdWithErrorCallback(
        nint client, int errorCode, string? errorMessage);

    public delegate void ZXADBannerAdWillPresentScreenCallback(nint client, nint lineItem);

    public delegate void ZXADBannerAdDidDismissScreenCallback(nint client, nint lineItem);

    public delegate void ZXADBannerAdWillLeaveApplicationCallback(nint client, nint lineItem);

    [DllImport(Library)]
    public static extern nint ZXADCreateBannerAd(nint bannerClient, string? adUnitId);

    /// <summary>
    /// The runtime does not keep these delegates alive after the call returns. The caller must hold
    /// references to them for as long as native code can raise events, or a later event will call a
    /// collected delegate.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetBannerAdCallbacks(
        nint bannerAd,
        ZXADBannerAdDidReceiveAdCallback didReceiveAd,
        ZXADBannerAdDidFailToReceiveAdWithErrorCallback didFailToReceiveAdWithError,
        ZXADBannerAdWillPresentScreenCallback willPresentScreen,
        ZXADBannerAdDidDismissScreenCallback didDismissScreen,
        ZXADBannerAdWillLeaveApplicationCallback willLeaveApplication);

    [DllImport(Library)]
    public static extern void ZXADSetBannerAdSize(nint bannerAd, int adSize);

    [DllImport(Library)]
    public static extern void ZXADSetBannerAdExpressAdSize(nint bannerAd, float width, float height);

    /// <summary>
    /// Without the U1 attribute a bool is marshalled as four bytes, which does not match a one-byte
    /// native bool.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetBannerAdMuted(nint bannerAd, [MarshalAs(UnmanagedType.U1)] bool muted);

    [DllImport(Library)]
    public static extern void ZXADSetBannerAdNetworkConfigs(nint bannerAd, nint networkConfigs);

    [DllImport(Library)]
    public static extern void ZXADSetBannerLineItemFilterCallback(nint bannerAd, ZXADAdLineItemFilterCallback callback);

    [DllImport(Library)]
    public static extern void ZXADLoadBannerAd(nint bannerAd);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static extern bool ZXADIsBannerAdReady(nint bannerAd);

    [DllImport(Library)]
    public static extern nint ZXADGetBannerAdReadyLineItem(nint bannerAd);

    [DllImport(Library)]
    public static extern void ZXADShowBanner(nint bannerAd);

    [DllImport(Library)]
    public static extern void ZXADHideBannerAd(nint bannerAd);

    [DllImport(Library)]
    public static extern void ZXADSetBannerAdPosition(nint bannerAd, int position);

    /// <summary>
    /// Places the banner by x and y, where ZXADSetBannerAdPosition takes a single position code.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetBannerAdPositionWithPos(nint bannerAd, int x, int y);

    [DllImport(Library)]
    public static extern void ZXADDestroyBannerView(nint bannerAd);
}
