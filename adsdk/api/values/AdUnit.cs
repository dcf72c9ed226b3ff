/*
 * Shows an ad unit's settings and line items, each getter being a platform read. Its text nests
 * those of the load mode, reward item, segment and line items, so logging one ad unit reads the
 * whole tree below it.
 */
using System.Collections.Generic;
using System.Linq;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>One placement of the app, with its line items and the way in which they are loaded.</summary>
public sealed class AdUnit(IAdUnitClient client) : SdkValue<IAdUnitClient>(client)
{
    public string? GetName() => mClient.GetName();

    public string? GetId() => mClient.GetId();

    public AdType GetAdType() => mClient.GetAdType();

    public LoadMode? GetLoadMode() => mClient.GetLoadMode();

    public BannerAdSize GetBannerAdSize() => mClient.GetBannerAdSize();

    /// <summary>In milliseconds.</summary>
    public int GetBannerRefreshInterval() => mClient.GetBannerRefreshInterval();

    public RewardItem? GetRewardItem() => mClient.GetRewardItem();

    public Segment? GetSegment() => mClient.GetSegment();

    public List<LineItem> GetLineItemList() => mClient.GetLineItemList();

    private protected override string Describe()
    {
        // Each line item starts on a new line, and an empty list prints as "LineItemList: []". The
        // nesting ends there because a line item prints just two banner settings of its ad unit,
        // not the unit's text.
        string lineItems = string.Concat(GetLineItemList().Select(item => $"\n, lineItem is {item}"));
        return $"AdUnit Name: {GetName()}, Id: {GetId()}, AdType: {GetAdType()}, LoadMode: {GetLoadMode()}"
            + $", BannerAdSize: {GetBannerAdSize()}, BannerRefreshInterval: {GetBannerRefreshInterval()}ms"
            + $", RewardItem: {GetRewardItem()}, Segment: {GetSegment()}, LineItemList: [{lineItems}]";
    }
}
