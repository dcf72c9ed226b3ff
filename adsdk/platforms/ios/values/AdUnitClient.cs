using System.Collections.Generic;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads an ad unit of the iOS library, which keeps owning it.</summary>
public sealed class AdUnitClient(nint adUnit) : IAdUnitClient
{
    public string? GetName() => ZXADGetAdUnitName(adUnit);

    public string? GetId() => ZXADGetAdUnitId(adUnit);

    public AdType GetAdType() => (AdType)ZXADGetAdUnitAdType(adUnit);

    public LoadMode GetLoadMode() => new(new LoadModeClient(ZXADGetAdUnitLoadMode(adUnit)));

    public BannerAdSize GetBannerAdSize() => Utils.FromOCBannerAdSize(ZXADGetAdUnitBannerAdSize(adUnit));

    public int GetBannerRefreshInterval() => ZXADGetAdUnitBannerRefreshInterval(adUnit);

    public RewardItem GetRewardItem() => new(new RewardItemClient(ZXADGetAdUnitRewardItem(adUnit)));

    public Segment GetSegment() => new(new SegmentClient(ZXADGetAdUnitSegment(adUnit)));

    public List<LineItem> GetLineItemList()
    {
        List<LineItem> items = [];
        nint array = ZXADGetAdUnitLineItemArray(adUnit);
        int count = ZXADGetAdUnitLineItemArrayCount(array);
        for (int i = 0; i < count; i++)
            items.Add(new LineItem(new LineItemClient(ZXADGetAdUnitLineItem(array, i))));

        return items;
    }
}
