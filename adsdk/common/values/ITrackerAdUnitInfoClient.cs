using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="TrackerAdUnitInfo"/>.</summary>
public interface ITrackerAdUnitInfoClient
{
    AdUnit? GetAdUnit();

    AdContentInfo? GetAdContentInfo();
}
