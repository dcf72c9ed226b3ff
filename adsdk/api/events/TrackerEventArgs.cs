using System;

namespace ZondraXAdSdk.Api;

/// <summary>The tracker's report about one line item.</summary>
public sealed class TrackerEventArgs : EventArgs
{
    public required TrackerInfo TrackerInfo { get; set; }
}
