using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads an ad-unit report of the iOS library, which keeps owning it.</summary>
public sealed class TrackerAdUnitInfoClient(nint trackerAdUnitInfo) : ITrackerAdUnitInfoClient
{
    public AdUnit GetAdUnit() => new(new AdUnitClient(ZXADGetAdUnitInfoAdUnit(trackerAdUnitInfo)));

    public AdContentInfo GetAdContentInfo() =>
        new(new AdContentInfoClient(ZXADGetAdUnitInfoAdContentInfo(trackerAdUnitInfo)));
}
