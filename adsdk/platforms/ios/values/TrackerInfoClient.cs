using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads a line-item report of the iOS library, which keeps owning it.</summary>
public sealed class TrackerInfoClient(nint trackerInfo) : ITrackerInfoClient
{
    private readonly nint mTrackerInfo = trackerInfo;

    public LineItem GetLineItem() => new(new LineItemClient(ZXADGetTrackerInfoLineItem(mTrackerInfo)));

    public AdContentInfo GetAdContentInfo() =>
        new(new AdContentInfoClient(ZXADGetTrackerInfoAdContentInfo(mTrackerInfo)));
}
