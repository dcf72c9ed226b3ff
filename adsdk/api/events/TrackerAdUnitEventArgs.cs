using System;

namespace ZondraXAdSdk.Api;

/// <summary>The tracker's report about an ad unit as a whole.</summary>
public sealed class TrackerAdUnitEventArgs : EventArgs
{
    public required TrackerAdUnitInfo TrackerAdUnitInfo { get; set; }
}
