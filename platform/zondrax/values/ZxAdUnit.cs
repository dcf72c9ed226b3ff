/*
 * Describes one ad unit and its line items in the order in which ZxAd asks them. The constructor
 * links each item back to the unit, and the remaining settings are read through Java-style
 * getters.
 */
using System.Collections.Generic;

namespace Kestrow.Platform;

/// <summary>An ad unit to stock the library with. Its line items are asked in the order given.</summary>
public sealed class ZxAdUnit
{
    private readonly ZxAdType m_Type;

    public ZxAdUnit(string id, ZxAdType type, params ZxLineItem[] lineItems)
    {
        Id = id;
        m_Type = type;
        // The array is kept, not copied, so a caller that passes its own array and changes it
        // later changes the unit.
        LineItems = lineItems;
        // ZxAd's unit reports and the item's getAdUnit rely on this link. An item passed to a
        // second unit points to that one from then on.
        foreach (var item in lineItems)
            item.Unit = this;
    }

    public string Id { get; }

    public IReadOnlyList<ZxLineItem> LineItems { get; }

    public ZxReward? Reward { get; init; }

    public string? Name { get; init; }

    public ZxLoadMode? LoadMode { get; init; }

    public ZxBannerSize? BannerAdSize { get; init; }

    public int BannerRefreshInterval { get; init; }

    public ZxSegment? Segment { get; init; }

    public string getId() => Id;

    public ZxAdType getAdType() => m_Type;

    public JavaList getLineItemList() => new(LineItems);

    public ZxReward? getRewardItem() => Reward;

    public string? getName() => Name;

    public ZxLoadMode? getLoadMode() => LoadMode;

    public ZxBannerSize? getBannerAdSize() => BannerAdSize;

    public int getBannerRefreshInterval() => BannerRefreshInterval;

    public ZxSegment? getSegment() => Segment;
}
