/*
 * Binds the native interstitial ad, driven by the handle that ZXADCreateInterstitialAd returns.
 * The usual path is create, set callbacks and options, load, wait for the received event or poll
 * ZXADIsInterstitialAdReady, show, and finally destroy. Native code reports progress through the
 * delegates, passing the client value first and, except on a load failure, a line item handle that
 * the ZXADGetLineItem functions can read.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    public delegate void ZXADInterstitialDidReceiveAdCallback(nint client, nint lineItem);

    public delegate void ZXADInterstitialDidFailToReceiveAdWithErrorCallback(
        nint client, int errorCode, string? errorMessage);

    public delegate void ZXADInterstitialWillPresentScreenCallback(nint client, nint lineItem);

    public delegate void ZXADInterstitialWillLeaveApplicationCallback(nint client, nint lineItem);

    public delegate void ZXADInterstitialVideoStartCallback(nint client, nint lineItem);

    public delegate void ZXADInterstitialVideoCompleteCallback(nint client, nint lineItem);

    public delegate void ZXADInterstitialDidDismissScreenCallback(nint client, nint lineItem);

    /// <summary>
    /// The ad unit id is marshalled into a temporary buffer that is freed when the call returns, so
    /// native code must copy it to keep it.
    /// </summary>
    [DllImport(Library)]
    public static extern nint ZXADCreateInterstitialAd(nint interstitialClient, string? adUnitId);

    /// <summary>
    /// Native code receives plain function pointers by position, so this order must match the
    /// native declaration. It differs from the banner order: leaving the application comes before
    /// the video events, and dismissal comes last. Six of the seven delegates share one signature,
    /// so a method group passed in the wrong slot still compiles.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetInterstitialAdCallbacks(
        nint interstitialAd,
        ZXADInterstitialDidReceiveAdCallback didReceiveAd,
        ZXADInterstitialDidFailToReceiveAdWithErrorCallback didFailToReceiveAdWithError,
        ZXADInterstitialWillPresentScreenCallback willPresentScreen,
        ZXADInterstitialWillLeaveApplicationCallback willLeaveApplication,
        ZXADInterstitialVideoStartCallback videoStart,
        ZXADInterstitialVideoCompleteCallback videoComplete,
        ZXADInterstitialDidDismissScreenCallback didDismissScreen);

    [DllImport(Library)]
    public static extern void ZXADSetInterstitialAdExpressAdSize(nint interstitialAd, float width, float height);

    [DllImport(Library)]
    public static extern void ZXADSetInterstitialAdMuted(nint interstitialAd, [MarshalAs(UnmanagedType.U1)] bool muted);

    [DllImport(Library)]
    public static extern void ZXADSetInterstitialAdNetworkConfigs(nint interstitialAd, nint networkConfigs);

    [DllImport(Library)]
    public static extern void ZXADSetInterstitialLineItemFilterCallback(
        nint interstitialAd,
        ZXADAdLineItemFilterCallback callback);

    [DllImport(Library)]
    public static extern void ZXADLoadInterstitialAd(nint interstitialAd);

    /// <summary>
    /// The native result is read as one byte; the default four-byte bool could pick up unrelated
    /// bits and turn false into true.
    /// </summary>
    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static extern bool ZXADIsInterstitialAdReady(nint interstitialAd);

    [DllImport(Library)]
    public static extern nint ZXADGetInterstitialAdReadyLineItem(nint interstitialAd);

    [DllImport(Library)]
    public static extern void ZXADShowInterstitialAd(nint interstitialAd);

    [DllImport(Library)]
    public static extern void ZXADShowInterstitialAdWithSceneId(nint interstitialAd, string? sceneId);

    [DllImport(Library)]
    public static extern void ZXADDestroyInterstitialAd(nint interstitialAd);
}
