using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="TrackerInfo"/>.</summary>
public interface ITrackerInfoClient
{
    LineItem? GetLineItem();

    AdContentInfo? GetAdContentInfo();
}
