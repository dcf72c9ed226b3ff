/*
 * Binds the native mixed full-screen ad, which combines the options of several formats: a banner
 * size, a native layout, an express size and reward events. ZXADCreateMixFullScreenAd returns the
 * handle that the other functions take. Callbacks and options are set on it before
 * ZXADLoadMixFullScreenAd, then the ad is shown once ready and destroyed at the end. Events return
 * through the delegates with the client value first.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    public delegate void ZXADMixFullScreenAdDidReceiveAdCallback(nint client, nint lineItem);

    public delegate void ZXADMixFullScreenAdDidFailToReceiveAdWithErrorCallback(
        nint client, int errorCode, string? errorMessage);

    public delegate void ZXADMixFullScreenAdWillPresentScreenCallback(nint client, nint lineItem);

    public delegate void ZXADMixFullScreenAdDidDismissScreenCallback(nint client, nint lineItem);

    public delegate void ZXADMixFullScreenAdWillLeaveApplicationCallback(nint client, nint lineItem);

    public delegate void ZXADMixFullScreenAdVideoDidStartCallback(nint client, nint lineItem);

    public delegate void ZXADMixFullScreenAdVideoDidCompleteCallback(nint client, nint lineItem);

    /// <summary>
    /// The runtime converts the reward type to a managed string before the handler runs and leaves
    /// the native buffer to the native caller, which must free it if it was allocated.
    /// </summary>
    public delegate void ZXADMixFullScreenAdDidRewardCallback(
        nint client, nint lineItem, string? rewardType, int amount);

    public delegate void ZXADMixFullScreenAdDidFailedToRewardCallback(nint client, nint lineItem);

    [DllImport(Library)]
    public static extern nint ZXADCreateMixFullScreenAd(nint mixFullScreenClient, string? adUnitId);

    /// <summary>
    /// The nine delegates map to native function pointers by position, so a change of order here
    /// must be made on the native side too. Seven of them share one signature, which lets swapped
    /// method groups compile. Keep the delegates referenced while the ad can still raise events.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetMixFullScreenAdCallbacks(
        nint mixFullScreenAd,
        ZXADMixFullScreenAdDidReceiveAdCallback didReceiveAd,
        ZXADMixFullScreenAdDidFailToReceiveAdWithErrorCallback didFailToReceiveAdWithError,
        ZXADMixFullScreenAdWillPresentScreenCallback willPresentScreen,
        ZXADMixFullScreenAdDidDismissScreenCallback didDismissScreen,
        ZXADMixFullScreenAdWillLeaveApplicationCallback willLeaveApplication,
        ZXADMixFullScreenAdVideoDidStartCallback videoDidStart,
        ZXADMixFullScreenAdVideoDidCompleteCallback videoDidComplete,
        ZXADMixFullScreenAdDidRewardCallback didReward,
        ZXADMixFullScreenAdDidFailedToRewardCallback didFailedToReward);

    [DllImport(Library)]
    public static extern void ZXADSetMixFullScreenAdBannerAdSize(nint mixFullScreenAd, int adSize);

    /// <summary>
    /// Takes a handle from ZXADCreateNativeAdLayout, not the layout string that function accepts.
    /// Interactive areas are added to that handle through the ZXADAddInteractiveArea functions.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetMixFullScreenAdLayout(nint mixFullScreenAd, nint layout);

    [DllImport(Library)]
    public static extern void ZXADSetMixFullScreenAdExpressAdSize(nint mixFullScreenAd, float width, float height);

    [DllImport(Library)]
    public static extern void ZXADSetMixFullScreenAdMuted(
        nint mixFullScreenAd,
        [MarshalAs(UnmanagedType.U1)] bool muted);

    [DllImport(Library)]
    public static extern void ZXADSetMixFullScreenAdNetworkConfigs(nint mixFullScreenAd, nint networkConfigs);

    /// <summary>
    /// The filter delegate returns a one-byte bool and receives the client as well as the line
    /// item, unlike the SDK-wide filter, which receives only the line item.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetMixFullScreenAdLineItemFilterCallback(
        nint mixFullScreenAd,
        ZXADAdLineItemFilterCallback callback);

    [DllImport(Library)]
    public static extern void ZXADLoadMixFullScreenAd(nint mixFullScreenAd);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static extern bool ZXADIsMixFullScreenAdReady(nint mixFullScreenAd);

    [DllImport(Library)]
    public static extern nint ZXADGetMixFullScreenAdReadyLineItem(nint mixFullScreenAd);

    [DllImport(Library)]
    public static extern void ZXADShowMixFullScreenAd(nint mixFullScreenAd);

    [DllImport(Library)]
    public static extern void ZXADShowMixFullScreenAdWithSceneId(nint mixFullScreenAd, string? sceneId);

    [DllImport(Library)]
    public static extern void ZXADDestroyMixFullScreenAd(nint mixFullScreenAd);
}
