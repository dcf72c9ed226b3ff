using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads an ad-unit report of the iOS library, which keeps owning it.</summary>
public sealed class TrackerAdUnitInfoClient(nint trackerAdUnitInfo) : ITrackerAdUnitInfoClient
{
    private readonly nint mAdUnitInfo = trackerAdUnitInfo;

    public AdUnit GetAdUnit() => new(new AdUnitClient(ZXADGetAdUnitInfoAdUnit(mAdUnitInfo)));

    public AdContentInfo GetAdContentInfo() =>
        new(new AdContentInfoClient(ZXADGetAdUnitInfoAdContentInfo(mAdUnitInfo)));
}
