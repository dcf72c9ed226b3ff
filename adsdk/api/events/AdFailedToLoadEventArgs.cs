using System;

namespace ZondraXAdSdk.Api;

/// <summary>No ad could be loaded.</summary>
public sealed class AdFailedToLoadEventArgs : EventArgs
{
    public required AdError AdError { get; set; }
}
