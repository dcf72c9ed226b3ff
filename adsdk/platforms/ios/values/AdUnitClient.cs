/*
 * Reads an ad unit through its native pointer, one library call per getter, with no caching.
 * Nested objects come back as new wrappers around their own native pointers, so they are read only
 * when their getters are called. The list of line items is rebuilt at each call.
 */
using System.Collections.Generic;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads an ad unit of the iOS library, which keeps owning it.</summary>
public sealed class AdUnitClient(nint adUnit) : IAdUnitClient
{
    private readonly nint mAdUnit = adUnit;

    public string? GetName() => ZXADGetAdUnitName(mAdUnit);

    public string? GetId() => ZXADGetAdUnitId(mAdUnit);

    public AdType GetAdType() => (AdType)ZXADGetAdUnitAdType(mAdUnit);

    public LoadMode GetLoadMode() => new(new LoadModeClient(ZXADGetAdUnitLoadMode(mAdUnit)));

    public BannerAdSize GetBannerAdSize() => Utils.FromOCBannerAdSize(ZXADGetAdUnitBannerAdSize(mAdUnit));

    public int GetBannerRefreshInterval() => ZXADGetAdUnitBannerRefreshInterval(mAdUnit);

    public RewardItem GetRewardItem() => new(new RewardItemClient(ZXADGetAdUnitRewardItem(mAdUnit)));

    public Segment GetSegment() => new(new SegmentClient(ZXADGetAdUnitSegment(mAdUnit)));

    /// <summary>
    /// Fetches the native array once, then asks for its count and for each index below it. A count
    /// of 0 gives an empty list, never null.
    /// </summary>
    public List<LineItem> GetLineItemList()
    {
        List<LineItem> items = [];
        nint array = ZXADGetAdUnitLineItemArray(mAdUnit);
        int count = ZXADGetAdUnitLineItemArrayCount(array);
        for (int i = 0; i < count; i++)
            items.Add(new LineItem(new LineItemClient(ZXADGetAdUnitLineItem(array, i))));

        return items;
    }
}
