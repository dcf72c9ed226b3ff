/*
 * Reads an ad unit's settings. Load mode, reward and segment may be absent, but the line item list
 * is declared non-null.
 */
using System.Collections.Generic;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="AdUnit"/>.</summary>
public interface IAdUnitClient
{
    string? GetName();

    string? GetId();

    AdType GetAdType();

    LoadMode? GetLoadMode();

    BannerAdSize GetBannerAdSize();

    int GetBannerRefreshInterval();

    RewardItem? GetRewardItem();

    Segment? GetSegment();

    List<LineItem> GetLineItemList();
}
