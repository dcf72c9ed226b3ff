/*
 * Relays reports from the Java tracker singleton to C# subscribers. The constructor registers the
 * object as listener, after which the library calls the lower-case methods; these hand the
 * matching event and the Java payload to Raise. There are two parallel families, one carrying
 * TrackerInfo and one carrying TrackerAdUnitInfo, and the event's delegate type decides which
 * Raise overload and which wrapper are used. No method here unregisters the listener.
 */
using System;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>
/// Listens to the Android library's tracker for the rest of the process and turns its reports into events.
/// </summary>
public sealed class ZondraXTrackerClient : JavaProxy, IZondraXTrackerClient
{
    /// <summary>
    /// Field initializers run before the base constructor in C#, so the tracker is already fetched
    /// when the constructor body registers with it.
    /// </summary>
    private readonly JavaObject mZondraXClient = new JavaClass(Utils.TrackerClassName).CallStaticObject("getInstance");

    public ZondraXTrackerClient()
        : base(Utils.TrackerListenerClassName)
    {
        // Registration comes last, once the proxy base is built and the tracker field is set. A
        // report that arrives before a handler is attached to its event is dropped, not queued.
        mZondraXClient.Call("registerListener", this);
    }

    /// <summary>
    /// Events of this first group carry TrackerEventArgs, so their payload is wrapped by
    /// FromTrackerInfo.
    /// </summary>
    public event EventHandler<TrackerEventArgs>? OnAdRequest;
    public event EventHandler<TrackerEventArgs>? OnAdLoaded;
    public event EventHandler<TrackerEventArgs>? OnAdFailedToLoad;
    public event EventHandler<TrackerEventArgs>? OnAdShown;
    public event EventHandler<TrackerEventArgs>? OnAdCallShow;
    public event EventHandler<TrackerEventArgs>? OnAdClicked;
    public event EventHandler<TrackerEventArgs>? OnAdSkipped;
    public event EventHandler<TrackerEventArgs>? OnAdClosed;
    public event EventHandler<TrackerEventArgs>? OnVideoStarted;
    public event EventHandler<TrackerEventArgs>? OnVideoCompleted;
    public event EventHandler<TrackerEventArgs>? OnRewarded;
    public event EventHandler<TrackerEventArgs>? OnRewardFailed;

    /// <summary>
    /// Events of this second group carry TrackerAdUnitEventArgs. That type routes them to the other
    /// Raise overload, so changing it on one event also changes how its Java payload is wrapped.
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

    /// <summary>
    /// The callbacks keep the Java spelling and differ from their events only in the case of the
    /// first letter, which C# treats as distinct names. For example, onAdRequest passes the current
    /// handlers of OnAdRequest to Raise.
    /// </summary>
    public void onAdRequest(JavaObject? info) => Raise(OnAdRequest, info);

    public void onAdLoaded(JavaObject? info) => Raise(OnAdLoaded, info);

    public void onAdFailedToLoad(JavaObject? info) => Raise(OnAdFailedToLoad, info);

    public void onAdShown(JavaObject? info) => Raise(OnAdShown, info);

    public void onAdCallShow(JavaObject? info) => Raise(OnAdCallShow, info);

    public void onAdClicked(JavaObject? info) => Raise(OnAdClicked, info);

    public void onAdSkipped(JavaObject? info) => Raise(OnAdSkipped, info);

    public void onAdClosed(JavaObject? info) => Raise(OnAdClosed, info);

    public void onVideoStarted(JavaObject? info) => Raise(OnVideoStarted, info);

    public void onVideoCompleted(JavaObject? info) => Raise(OnVideoCompleted, info);

    public void onRewarded(JavaObject? info) => Raise(OnRewarded, info);

    public void onRewardFailed(JavaObject? info) => Raise(OnRewardFailed, info);

    /// <summary>
    /// From here on the payload describes an ad unit; the parameter type is the same JavaObject, so
    /// only the event passed to Raise separates the two families.
    /// </summary>
    public void onAdUnitRequest(JavaObject? info) => Raise(OnAdUnitRequest, info);

    public void onAdUnitLoaded(JavaObject? info) => Raise(OnAdUnitLoaded, info);

    public void onAdUnitFailedToLoad(JavaObject? info) => Raise(OnAdUnitFailedToLoad, info);

    public void onAdUnitShown(JavaObject? info) => Raise(OnAdUnitShown, info);

    public void onAdUnitCallShow(JavaObject? info) => Raise(OnAdUnitCallShow, info);

    public void onAdUnitClicked(JavaObject? info) => Raise(OnAdUnitClicked, info);

    public void onAdUnitSkipped(JavaObject? info) => Raise(OnAdUnitSkipped, info);

    public void onAdUnitClosed(JavaObject? info) => Raise(OnAdUnitClosed, info);

    public void onAdUnitVideoStarted(JavaObject? info) => Raise(OnAdUnitVideoStarted, info);

    public void onAdUnitVideoCompleted(JavaObject? info) => Raise(OnAdUnitVideoCompleted, info);

    public void onAdUnitRewarded(JavaObject? info) => Raise(OnAdUnitRewarded, info);

    public void onAdUnitRewardFailed(JavaObject? info) => Raise(OnAdUnitRewardFailed, info);

    /// <summary>
    /// Receives the delegate's value at the time of the call, so a handler added or removed
    /// meanwhile does not affect this delivery. With no subscribers the null-conditional call also
    /// skips its arguments, and no wrapper objects are created.
    /// </summary>
    private void Raise(EventHandler<TrackerEventArgs>? handlers, JavaObject? info) =>
        handlers?.Invoke(this, FromTrackerInfo(info));

    /// <summary>
    /// Chosen by overload resolution from the delegate type, never by inspecting the Java object.
    /// </summary>
    private void Raise(EventHandler<TrackerAdUnitEventArgs>? handlers, JavaObject? info) =>
        handlers?.Invoke(this, FromAdUnitInfo(info));

    /// <summary>
    /// The wrapper is built even when the Java object is null, so handlers receive a non-null
    /// TrackerInfo whose client holds that null.
    /// </summary>
    private static TrackerEventArgs FromTrackerInfo(JavaObject? trackerInfo) =>
        new() { TrackerInfo = new TrackerInfo(new TrackerInfoClient(trackerInfo)) };

    /// <summary>
    /// Follows the same rule for ad units: a null Java object still yields a non-null
    /// TrackerAdUnitInfo.
    /// </summary>
    private static TrackerAdUnitEventArgs FromAdUnitInfo(JavaObject? adUnitInfo) =>
        new() { TrackerAdUnitInfo = new TrackerAdUnitInfo(new TrackerAdUnitInfoClient(adUnitInfo)) };
}
