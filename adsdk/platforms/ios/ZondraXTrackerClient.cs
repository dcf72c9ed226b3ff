/*
 * Creates a native tracker and re-raises its reports as C# events, twelve for line items and
 * twelve for ad units. Native code calls a static callback with a client handle and a report
 * handle; the first is turned back into this object, and Raise wraps the second in event
 * arguments. The strong self handle keeps the client alive until Dispose, which releases the
 * tracker first and frees the handle after it. Dropping the last reference is therefore not
 * enough: the owner must call Dispose.
 */
using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Turns the reports of the iOS library's tracker into events.</summary>
public sealed class ZondraXTrackerClient : NativeClient, IZondraXTrackerClient
{
    /// <summary>
    /// These delegates are static so that they outlive the native function pointers made from them,
    /// and so that all trackers can share them. Being static, they know the target only by the
    /// client handle; when it yields no tracker client, the report is dropped.
    /// </summary>
    private static readonly ZXADTrackAdRequestCallback TrackAdRequestCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdRequest, info);

    private static readonly ZXADTrackAdLoadedCallback TrackAdLoadedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdLoaded, info);

    private static readonly ZXADTrackAdFailedToLoadCallback TrackAdFailedToLoadCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdFailedToLoad, info);

    private static readonly ZXADTrackAdCallShowCallback TrackAdCallShowCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdCallShow, info);

    private static readonly ZXADTrackAdShownCallback TrackAdShownCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdShown, info);

    private static readonly ZXADTrackAdClickedCallback TrackAdClickedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdClicked, info);

    private static readonly ZXADTrackAdSkippedCallback TrackAdSkippedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdSkipped, info);

    private static readonly ZXADTrackAdClosedCallback TrackAdClosedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdClosed, info);

    private static readonly ZXADTrackVideoStartedCallback TrackVideoStartedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnVideoStarted, info);

    private static readonly ZXADTrackVideoCompletedCallback TrackVideoCompletedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnVideoCompleted, info);

    private static readonly ZXADTrackRewardedCallback TrackRewardedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnRewarded, info);

    private static readonly ZXADTrackRewardFailedCallback TrackRewardFailedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnRewardFailed, info);

    /// <summary>
    /// From here on the lambdas pick ad-unit events. Their type alone makes the compiler choose the
    /// other Raise overload, which reads the handle as an ad-unit report.
    /// </summary>
    private static readonly ZXADTrackAdUnitRequestCallback TrackAdUnitRequestCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdUnitRequest, info);

    private static readonly ZXADTrackAdUnitLoadedCallback TrackAdUnitLoadedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdUnitLoaded, info);

    private static readonly ZXADTrackAdUnitFailedToLoadCallback TrackAdUnitFailedToLoadCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdUnitFailedToLoad, info);

    private static readonly ZXADTrackAdUnitCallShowCallback TrackAdUnitCallShowCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdUnitCallShow, info);

    private static readonly ZXADTrackAdUnitShownCallback TrackAdUnitShownCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdUnitShown, info);

    private static readonly ZXADTrackAdUnitClickedCallback TrackAdUnitClickedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdUnitClicked, info);

    private static readonly ZXADTrackAdUnitSkippedCallback TrackAdUnitSkippedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdUnitSkipped, info);

    private static readonly ZXADTrackAdUnitClosedCallback TrackAdUnitClosedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdUnitClosed, info);

    private static readonly ZXADTrackAdUnitVideoStartedCallback TrackAdUnitVideoStartedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdUnitVideoStarted, info);

    private static readonly ZXADTrackAdUnitVideoCompletedCallback TrackAdUnitVideoCompletedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdUnitVideoCompleted, info);

    private static readonly ZXADTrackAdUnitRewardedCallback TrackAdUnitRewardedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdUnitRewarded, info);

    private static readonly ZXADTrackAdUnitRewardFailedCallback TrackAdUnitRewardFailedCallback =
        (client, info) => IntPtrToZondraXTrackerClient(client)?.Raise(it => it.OnAdUnitRewardFailed, info);

    /// <summary>
    /// Zero means that no tracker is held. Write it only through TrackerPtr, which releases the old
    /// value.
    /// </summary>
    private nint mTrackerPtr;
    /// <summary>
    /// The strong GCHandle to this object as an integer, which the library passes back as the first
    /// callback argument. Zero once freed.
    /// </summary>
    private nint mTrackerClientPtr;

    public ZondraXTrackerClient()
    {
        // The handle must exist before the tracker, because the library receives it on creation.
        mTrackerClientPtr = AllocSelfHandle();
        try
        {
            // Goes through the property, so the setter first calls release with the initial 0.
            TrackerPtr = ZXADCreateTracker(mTrackerClientPtr);
        }
        catch
        {
            // Nobody can dispose a client whose constructor failed.
            FreeSelfHandle(ref mTrackerClientPtr);
            // The finalizer still runs for an object whose constructor threw. It then finds both
            // fields at 0, so the handle is not freed twice.
            throw;
        }

        // Needs the tracker created above. The callbacks are passed by position, so a new one
        // needs a place here that matches the extern's signature, along with its own delegate
        // field and event.
        ZXADSetTrackerCallbacks(
            TrackerPtr,
            TrackAdRequestCallback,
            TrackAdLoadedCallback,
            TrackAdFailedToLoadCallback,
            TrackAdCallShowCallback,
            TrackAdShownCallback,
            TrackAdClickedCallback,
            TrackAdSkippedCallback,
            TrackAdClosedCallback,
            TrackVideoStartedCallback,
            TrackVideoCompletedCallback,
            TrackRewardedCallback,
            TrackRewardFailedCallback,
            TrackAdUnitRequestCallback,
            TrackAdUnitLoadedCallback,
            TrackAdUnitFailedToLoadCallback,
            TrackAdUnitCallShowCallback,
            TrackAdUnitShownCallback,
            TrackAdUnitClickedCallback,
            TrackAdUnitSkippedCallback,
            TrackAdUnitClosedCallback,
            TrackAdUnitVideoStartedCallback,
            TrackAdUnitVideoCompletedCallback,
            TrackAdUnitRewardedCallback,
            TrackAdUnitRewardFailedCallback);
    }

    /// <summary>
    /// Reports about a single line item. Handlers run inside the native callback, on whatever
    /// thread the library uses for it.
    /// </summary>
    public event EventHandler<TrackerEventArgs>? OnAdRequest;
    public event EventHandler<TrackerEventArgs>? OnAdLoaded;
    public event EventHandler<TrackerEventArgs>? OnAdFailedToLoad;
    public event EventHandler<TrackerEventArgs>? OnAdCallShow;
    public event EventHandler<TrackerEventArgs>? OnAdShown;
    public event EventHandler<TrackerEventArgs>? OnAdClicked;
    public event EventHandler<TrackerEventArgs>? OnAdSkipped;
    public event EventHandler<TrackerEventArgs>? OnAdClosed;
    public event EventHandler<TrackerEventArgs>? OnVideoStarted;
    public event EventHandler<TrackerEventArgs>? OnVideoCompleted;
    public event EventHandler<TrackerEventArgs>? OnRewarded;
    public event EventHandler<TrackerEventArgs>? OnRewardFailed;

    /// <summary>
    /// Reports about a whole ad unit, with their own argument type.
    /// </summary>
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRequest;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitLoaded;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitFailedToLoad;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitShown;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitCallShow;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClicked;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitSkipped;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClosed;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoStarted;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoCompleted;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewarded;
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewardFailed;

    /// <summary>The native tracker. Replacing it gives the one before back to the library.</summary>
    public nint TrackerPtr
    {
        get => mTrackerPtr;
        set
        {
            // Releases the old tracker before the new one is stored. On the first assignment and
            // after Destroy the old value is 0, so the release call has to accept 0. Never assign
            // the pointer already held: it would be released and still kept.
            ZXADRelease(mTrackerPtr);
            mTrackerPtr = value;
        }
    }

    /// <summary>Forgets the native tracker, and gives it back to the library.</summary>
    public override void Destroy() => TrackerPtr = 0;

    /// <summary>
    /// Dispose calls this after Destroy, so the handle stays valid while the tracker is being
    /// released. The static helper also sets the field to 0, which makes a second call harmless.
    /// </summary>
    private protected override void FreeSelfHandle() => FreeSelfHandle(ref mTrackerClientPtr);

    /// <summary>
    /// Takes a selector because the static callbacks can't name an event without an instance; it
    /// runs when the report arrives and so sees the current subscribers. With no subscribers it
    /// returns null, and the arguments are not even built.
    /// </summary>
    private void Raise(Func<ZondraXTrackerClient, EventHandler<TrackerEventArgs>?> pickEvent, nint info) =>
        pickEvent(this)?.Invoke(this, FromTrackerInfo(info));

    /// <summary>
    /// Differs from the overload above only in the event type and in how the handle is wrapped.
    /// Passing a line-item event here would not compile, which keeps the two kinds of report apart.
    /// </summary>
    private void Raise(Func<ZondraXTrackerClient, EventHandler<TrackerAdUnitEventArgs>?> pickEvent, nint info) =>
        pickEvent(this)?.Invoke(this, FromAdUnitInfo(info));

    /// <summary>
    /// The handle goes to a client and is not read here.
    /// </summary>
    private static TrackerEventArgs FromTrackerInfo(nint trackerInfo) =>
        new() { TrackerInfo = new TrackerInfo(new TrackerInfoClient(trackerInfo)) };

    private static TrackerAdUnitEventArgs FromAdUnitInfo(nint adUnitInfo) =>
        new() { TrackerAdUnitInfo = new TrackerAdUnitInfo(new TrackerAdUnitInfoClient(adUnitInfo)) };

    /// <summary>
    /// Gives null for 0 or for a handle whose target is of another type. The handle must still be
    /// allocated, which is why it is freed only after the tracker has been released.
    /// </summary>
    private static ZondraXTrackerClient? IntPtrToZondraXTrackerClient(nint client) =>
        FromSelfHandle<ZondraXTrackerClient>(client);
}
