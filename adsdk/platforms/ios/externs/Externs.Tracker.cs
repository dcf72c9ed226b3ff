/*
 * Binds the native tracker, which reports ad events to managed code. ZXADCreateTracker takes a
 * client value and returns a tracker handle, and ZXADSetTrackerCallbacks attaches the handlers to
 * it. The twenty-four delegates form two matching groups of twelve: events for a single ad first,
 * then the same events for an ad unit. Each handler receives the client value and a report handle,
 * whose contents are read with the getters at the end.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    /// <summary>
    /// The report is an opaque handle, not a struct, so its data must be fetched through getter
    /// calls. An exception must not escape the handler, because it would unwind into native frames.
    /// </summary>
    public delegate void ZXADTrackAdRequestCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdLoadedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdFailedToLoadCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdCallShowCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdShownCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdClickedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdSkippedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdClosedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackVideoStartedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackVideoCompletedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackRewardedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackRewardFailedCallback(nint trackerClient, nint report);

    /// <summary>
    /// Starts the ad unit group, which repeats the previous twelve events in the same order with
    /// the same signature.
    /// </summary>
    public delegate void ZXADTrackAdUnitRequestCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdUnitLoadedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdUnitFailedToLoadCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdUnitCallShowCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdUnitShownCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdUnitClickedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdUnitSkippedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdUnitClosedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdUnitVideoStartedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdUnitVideoCompletedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdUnitRewardedCallback(nint trackerClient, nint report);

    public delegate void ZXADTrackAdUnitRewardFailedCallback(nint trackerClient, nint report);

    [DllImport(Library)]
    public static extern nint ZXADCreateTracker(nint trackerClient);

    /// <summary>
    /// Native code tells the handlers apart only by position, so this order must match its
    /// declaration. Since the twenty-four signatures are identical, a swapped pair of method groups
    /// compiles and quietly reports one event as another. An added event needs a delegate type, a
    /// parameter here and the same change on the native side. The caller must keep the delegates
    /// referenced for as long as the tracker can fire.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetTrackerCallbacks(
        nint tracker,
        ZXADTrackAdRequestCallback adRequest,
        ZXADTrackAdLoadedCallback adLoaded,
        ZXADTrackAdFailedToLoadCallback adFailedToLoad,
        ZXADTrackAdCallShowCallback adCallShow,
        ZXADTrackAdShownCallback adShown,
        ZXADTrackAdClickedCallback adClicked,
        ZXADTrackAdSkippedCallback adSkipped,
        ZXADTrackAdClosedCallback adClosed,
        ZXADTrackVideoStartedCallback videoStarted,
        ZXADTrackVideoCompletedCallback videoCompleted,
        ZXADTrackRewardedCallback rewarded,
        ZXADTrackRewardFailedCallback rewardFailed,
        ZXADTrackAdUnitRequestCallback adUnitRequest,
        ZXADTrackAdUnitLoadedCallback adUnitLoaded,
        ZXADTrackAdUnitFailedToLoadCallback adUnitFailedToLoad,
        ZXADTrackAdUnitCallShowCallback adUnitCallShow,
        ZXADTrackAdUnitShownCallback adUnitShown,
        ZXADTrackAdUnitClickedCallback adUnitClicked,
        ZXADTrackAdUnitSkippedCallback adUnitSkipped,
        ZXADTrackAdUnitClosedCallback adUnitClosed,
        ZXADTrackAdUnitVideoStartedCallback adUnitVideoStarted,
        ZXADTrackAdUnitVideoCompletedCallback adUnitVideoCompleted,
        ZXADTrackAdUnitRewardedCallback adUnitRewarded,
        ZXADTrackAdUnitRewardFailedCallback adUnitRewardFailed);

    /// <summary>
    /// Reads from a tracker info handle; the result can be passed to the ZXADGetLineItem functions.
    /// </summary>
    [DllImport(Library)]
    public static extern nint ZXADGetTrackerInfoLineItem(nint trackerInfo);

    [DllImport(Library)]
    public static extern nint ZXADGetTrackerInfoAdContentInfo(nint trackerInfo);

    /// <summary>
    /// Expects an ad unit info handle, which is a different object from the tracker info above,
    /// though both are nint. The returned ad unit works with the ZXADGetAdUnit getters.
    /// </summary>
    [DllImport(Library)]
    public static extern nint ZXADGetAdUnitInfoAdUnit(nint adUnitInfo);

    [DllImport(Library)]
    public static extern nint ZXADGetAdUnitInfoAdContentInfo(nint adUnitInfo);
}
