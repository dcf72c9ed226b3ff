using System;

namespace ZondraXAdSdk.Api;

/// <summary>Something happened to the ad of a line item.</summary>
public class AdEventArgs : EventArgs
{
    public required LineItem LineItem { get; set; }
}
