/*
 * Gives the ad unit and creative known to the tracker, with shortcuts that go through the ad unit
 * and yield null or AdType.Unknown when it is null.
 */
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>What the tracker knows about an ad unit as a whole.</summary>
public sealed class TrackerAdUnitInfo(ITrackerAdUnitInfoClient client) : SdkValue<ITrackerAdUnitInfoClient>(client)
{
    public AdUnit? GetAdUnit() => mClient.GetAdUnit();

    public AdContentInfo? GetAdContentInfo() => mClient.GetAdContentInfo();

    public string? GetAdUnitId() => GetAdUnit()?.GetId();

    public string? GetAdUnitName() => GetAdUnit()?.GetName();

    public AdType GetAdType() => GetAdUnit()?.GetAdType() ?? AdType.Unknown;

    /// <summary>
    /// A missing ad unit counts as null here, and the content info is then left out too.
    /// </summary>
    private protected override string Describe() =>
        GetAdUnit() is { IsMissing: false } unit
            ? $"AdUnit is [{unit}], AdContentInfo is [{GetAdContentInfo()}]"
            : "AdUnit is null";
}
