/*
 * Gives a line item and its creative, with shortcuts that follow the line item and, for the id and
 * name, its ad unit. A null link ends the chain in null, Unknown or 0.
 */
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>What the tracker knows about one line item.</summary>
public sealed class TrackerInfo(ITrackerInfoClient client) : SdkValue<ITrackerInfoClient>(client)
{
    public LineItem? GetLineItem() => mClient.GetLineItem();

    public AdContentInfo? GetAdContentInfo() => mClient.GetAdContentInfo();

    public string? GetAdUnitId() => GetLineItem()?.GetAdUnit()?.GetId();

    public string? GetAdUnitName() => GetLineItem()?.GetAdUnit()?.GetName();

    /// <summary>
    /// Taken from the line item itself, not from its ad unit as in TrackerAdUnitInfo.
    /// </summary>
    public AdType GetAdType() => GetLineItem()?.GetAdType() ?? AdType.Unknown;

    public Network GetNetworkId() => GetLineItem()?.GetNetwork() ?? Network.Unknown;

    /// <summary>
    /// An answer of 0 can also mean that there is no line item.
    /// </summary>
    public float GeteCPM() => GetLineItem()?.GetEcpm() ?? 0;

    public string? GetNetworkAdUnitId() => GetLineItem()?.GetNetworkAdUnitId();

    private protected override string Describe() =>
        $"LineItem is [{GetLineItem()}], AdContentInfo is [{GetAdContentInfo()}]";
}
