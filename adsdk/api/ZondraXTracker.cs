/*
 * Passes the platform client's reports on to the app through a single shared tracker. Building the
 * tracker creates the client and hooks up the events declared here, and from then on each
 * forwarder raises the event of the same name. Nothing is queued or moved to another thread, so
 * subscribers run inside the client's call. A report that finds no subscriber is lost, so
 * subscribe before the SDK starts.
 */
using System;
using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>
/// Reports each step of every ad of the app, once for the line item and once for its ad unit. The events are raised on
/// the SDK's thread.
/// </summary>
public sealed class ZondraXTracker
{
    /// <summary>
    /// Holds the one tracker; the private constructor keeps other classes from making a second,
    /// which would put a second set of forwarders on a client.
    /// </summary>
    private static readonly ProcessWide<ZondraXTracker> sInstance = new(() => new ZondraXTracker());

    /// <summary>
    /// Field initializers run before the constructor's body, so the client exists by the time the
    /// constructor hooks up its events.
    /// </summary>
    private readonly IZondraXTrackerClient mClient = ClientFactory.ZondraXTrackerClient();

    private ZondraXTracker() => ConfigureZondraXTrackerEvents();

    /// <summary>
    /// These twelve carry a TrackerInfo, from which a subscriber reaches the line item, as
    /// ZondraXAdsAdapter does to find a price.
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
    /// The same twelve steps for the ad unit as a whole. Their arguments carry a TrackerAdUnitInfo
    /// instead, so a handler for one group does not fit the other.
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

    public static ZondraXTracker Instance => sInstance.Value;

    /// <summary>
    /// Called only from the constructor. A second call would raise each event twice for one report.
    /// </summary>
    private void ConfigureZondraXTrackerEvents()
    {
        // Each lambda reads its event when the report arrives, not now, so subscribers added later
        // are heard, and with none the call does nothing. The sender becomes this tracker, which
        // hides the client from the app.
        mClient.OnAdRequest += (_, args) => OnAdRequest?.Invoke(this, args);
        mClient.OnAdLoaded += (_, args) => OnAdLoaded?.Invoke(this, args);
        mClient.OnAdFailedToLoad += (_, args) => OnAdFailedToLoad?.Invoke(this, args);
        mClient.OnAdShown += (_, args) => OnAdShown?.Invoke(this, args);
        mClient.OnAdCallShow += (_, args) => OnAdCallShow?.Invoke(this, args);
        mClient.OnAdClicked += (_, args) => OnAdClicked?.Invoke(this, args);
        mClient.OnAdSkipped += (_, args) => OnAdSkipped?.Invoke(this, args);
        mClient.OnAdClosed += (_, args) => OnAdClosed?.Invoke(this, args);
        mClient.OnVideoStarted += (_, args) => OnVideoStarted?.Invoke(this, args);
        mClient.OnVideoCompleted += (_, args) => OnVideoCompleted?.Invoke(this, args);
        mClient.OnRewarded += (_, args) => OnRewarded?.Invoke(this, args);
        mClient.OnRewardFailed += (_, args) => OnRewardFailed?.Invoke(this, args);

        // The forwarders in this group share one argument type, so the compiler would not notice
        // one joined to the wrong event; the names on both sides of a line must match.
        mClient.OnAdUnitRequest += (_, args) => OnAdUnitRequest?.Invoke(this, args);
        mClient.OnAdUnitLoaded += (_, args) => OnAdUnitLoaded?.Invoke(this, args);
        mClient.OnAdUnitFailedToLoad += (_, args) => OnAdUnitFailedToLoad?.Invoke(this, args);
        mClient.OnAdUnitShown += (_, args) => OnAdUnitShown?.Invoke(this, args);
        mClient.OnAdUnitCallShow += (_, args) => OnAdUnitCallShow?.Invoke(this, args);
        mClient.OnAdUnitClicked += (_, args) => OnAdUnitClicked?.Invoke(this, args);
        mClient.OnAdUnitSkipped += (_, args) => OnAdUnitSkipped?.Invoke(this, args);
        mClient.OnAdUnitClosed += (_, args) => OnAdUnitClosed?.Invoke(this, args);
        mClient.OnAdUnitVideoStarted += (_, args) => OnAdUnitVideoStarted?.Invoke(this, args);
        mClient.OnAdUnitVideoCompleted += (_, args) => OnAdUnitVideoCompleted?.Invoke(this, args);
        mClient.OnAdUnitRewarded += (_, args) => OnAdUnitRewarded?.Invoke(this, args);
        mClient.OnAdUnitRewardFailed += (_, args) => OnAdUnitRewardFailed?.Invoke(this, args);
    }
}
