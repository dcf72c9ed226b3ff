/*
 * Offers the full set of tracker events without ever raising one. The events form two parallel
 * families, one carrying TrackerEventArgs and the other TrackerAdUnitEventArgs, with the same
 * twelve stages in each. An event added to the interface has to be declared here too, inside the
 * region where the warning for unused events is off.
 */
using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="ZondraXTracker"/> that never reports anything.</summary>
public sealed class DummyZondraXTrackerClient : IZondraXTrackerClient
{
    // Subscribers are kept, but nothing is ever raised.
#pragma warning disable CS0067
    public event EventHandler<TrackerEventArgs>? OnAdRequest;
    public event EventHandler<TrackerEventArgs>? OnAdLoaded;
    /// <summary>
    /// Failures and rewards use the same argument type as the other stages here, whereas the ad
    /// clients have separate types for them.
    /// </summary>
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
    /// The ad unit family starts here and mirrors the one above: OnAdRequest pairs with
    /// OnAdUnitRequest, for example, and OnAdCallShow with OnAdUnitCallShow.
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
#pragma warning restore CS0067
}
