/*
 * Binds the native rewarded video ad and the reward item it offers. ZXADCreateRewardedVideoAd
 * returns the handle used to set callbacks and options, load, test readiness, show and destroy.
 * During playback the delegates report opening, start, completion, reward and closing. The reward
 * can be read in two ways: from the arguments of the reward event, or ahead of it through
 * ZXADGetRewardedVideoAdRewardItem and the two reward item getters.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    public delegate void ZXADRewardVideoDidReceiveAdCallback(nint client, nint lineItem);

    public delegate void ZXADRewardVideoDidOpenCallback(nint client, nint lineItem);

    public delegate void ZXADRewardVideoWillLeaveApplicationCallback(nint client, nint lineItem);

    public delegate void ZXADRewardVideoDidCloseCallback(nint client, nint lineItem);

    public delegate void ZXADRewardVideoDidFailToReceiveAdWithErrorCallback(
        nint client, int errorCode, string? errorMessage);

    public delegate void ZXADRewardVideoDidStartCallback(nint client, nint lineItem);

    public delegate void ZXADRewardVideoDidCompleteCallback(nint client, nint lineItem);

    /// <summary>
    /// Carries the reward type and amount directly, so the handler needs no reward item handle.
    /// </summary>
    public delegate void ZXADRewardVideoDidRewardCallback(nint client, nint lineItem, string? rewardType, int amount);

    public delegate void ZXADRewardVideoDidFailedToRewardCallback(nint client, nint lineItem);

    [DllImport(Library)]
    public static extern nint ZXADCreateRewardedVideoAd(nint rewardedVideoClient, string? adUnitId);

    /// <summary>
    /// The load failure delegate is fifth here, not second as in the other ad formats, so copying
    /// an argument list from one of them puts handlers in the wrong slots. The order must match the
    /// native function pointers, and the delegates must stay referenced after the call.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetRewardedVideoAdCallbacks(
        nint rewardedVideoAd,
        ZXADRewardVideoDidReceiveAdCallback didReceiveAd,
        ZXADRewardVideoDidOpenCallback didOpen,
        ZXADRewardVideoWillLeaveApplicationCallback willLeaveApplication,
        ZXADRewardVideoDidCloseCallback didClose,
        ZXADRewardVideoDidFailToReceiveAdWithErrorCallback didFailToReceiveAdWithError,
        ZXADRewardVideoDidStartCallback didStart,
        ZXADRewardVideoDidCompleteCallback didComplete,
        ZXADRewardVideoDidRewardCallback didReward,
        ZXADRewardVideoDidFailedToRewardCallback didFailedToReward);

    [DllImport(Library)]
    public static extern void ZXADSetRewardedVideoAdMuted(
        nint rewardedVideoAd,
        [MarshalAs(UnmanagedType.U1)] bool muted);

    [DllImport(Library)]
    public static extern void ZXADSetRewardedVideoAdNetworkConfigs(nint rewardedVideoAd, nint networkConfigs);

    [DllImport(Library)]
    public static extern void ZXADSetRewardedVideoAdLineItemFilterCallback(
        nint rewardedVideoAd,
        ZXADAdLineItemFilterCallback callback);

    [DllImport(Library)]
    public static extern void ZXADLoadRewardedVideoAd(nint rewardedVideoAd);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static extern bool ZXADIsRewardedVideoAdReady(nint rewardedVideoAd);

    [DllImport(Library)]
    public static extern nint ZXADGetRewardedVideoAdReadyLineItem(nint rewardedVideoAd);

    /// <summary>
    /// Returns a handle for ZXADGetRewardItemType and ZXADGetRewardItemAmount.
    /// ZXADGetAdUnitRewardItem gives the same kind of handle starting from an ad unit.
    /// </summary>
    [DllImport(Library)]
    public static extern nint ZXADGetRewardedVideoAdRewardItem(nint rewardedVideoAd);

    [DllImport(Library)]
    public static extern void ZXADShowRewardedVideoAd(nint rewardedVideoAd);

    /// <summary>
    /// The scene id is valid only during the call, so native code must copy it if it is needed
    /// later.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADShowRewardedVideoAdWithSceneId(nint rewardedVideoAd, string? sceneId);

    [DllImport(Library)]
    public static extern void ZXADDestroyRewardedVideoAd(nint rewardedVideoAd);

    [DllImport(Library)]
    public static extern string? ZXADGetRewardItemType(nint rewardItem);

    [DllImport(Library)]
    public static extern int ZXADGetRewardItemAmount(nint rewardItem);
}
