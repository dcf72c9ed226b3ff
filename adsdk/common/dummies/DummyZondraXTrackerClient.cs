using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="ZondraXTracker"/> that never reports anything.</summary>
public sealed class DummyZondraXTrackerClient : IZondraXTrackerClient
{
    public event EventHandler<TrackerEventArgs>? OnAdRequest { add { } remove { } }
    public event EventHandler<TrackerEventArgs>? OnAdLoaded { add { } remove { } }
    public event EventHandler<TrackerEventArgs>? OnAdFailedToLoad { add { } remove { } }
    public event EventHandler<TrackerEventArgs>? OnAdShown { add { } remove { } }
    public event EventHandler<TrackerEventArgs>? OnAdCallShow { add { } remove { } }
    public event EventHandler<TrackerEventArgs>? OnAdClicked { add { } remove { } }
    public event EventHandler<TrackerEventArgs>? OnAdSkipped { add { } remove { } }
    public event EventHandler<TrackerEventArgs>? OnAdClosed { add { } remove { } }
    public event EventHandler<TrackerEventArgs>? OnVideoStarted { add { } remove { } }
    public event EventHandler<TrackerEventArgs>? OnVideoCompleted { add { } remove { } }
    public event EventHandler<TrackerEventArgs>? OnRewarded { add { } remove { } }
    public event EventHandler<TrackerEventArgs>? OnRewardFailed { add { } remove { } }

    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRequest { add { } remove { } }
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitLoaded { add { } remove { } }
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitFailedToLoad { add { } remove { } }
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitShown { add { } remove { } }
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitCallShow { add { } remove { } }
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClicked { add { } remove { } }
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitSkipped { add { } remove { } }
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitClosed { add { } remove { } }
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoStarted { add { } remove { } }
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitVideoCompleted { add { } remove { } }
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewarded { add { } remove { } }
    public event EventHandler<TrackerAdUnitEventArgs>? OnAdUnitRewardFailed { add { } remove { } }
}
