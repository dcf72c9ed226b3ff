/*
 * Reads an ad unit's settings and its nested objects from Java on demand, and throws through the
 * inherited Java property when the object is missing. Nested objects come back in new wrappers on
 * each call, so compare them by their content and not by reference.
 */
using System.Collections.Generic;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads an ad unit of the Android library.</summary>
public sealed class AdUnitClient(JavaObject? adUnit) : JavaValueClient, IAdUnitClient
{
    private readonly JavaObject? mAdUnit = adUnit;

    private protected override JavaObject? JavaValue => mAdUnit;

    public string? GetName() => Java.Call<string>("getName");

    public string? GetId() => Java.Call<string>("getId");

    /// <summary>
    /// Uses the code that the Java constant reports, not its ordinal, so the values of the C# enum
    /// must equal those codes.
    /// </summary>
    public AdType GetAdType() => (AdType)Java.CallObject("getAdType").Call<int>("getType");

    public LoadMode GetLoadMode() => new(new LoadModeClient(Java.Call<JavaObject>("getLoadMode")));

    public BannerAdSize GetBannerAdSize() => Utils.FromJavaBannerAdSize(Java.Call<JavaObject>("getBannerAdSize"));

    public int GetBannerRefreshInterval() => Java.Call<int>("getBannerRefreshInterval");

    public RewardItem GetRewardItem() => new(new RewardItemClient(Java.Call<JavaObject>("getRewardItem")));

    public Segment GetSegment() => new(new SegmentClient(Java.Call<JavaObject>("getSegment")));

    public List<LineItem> GetLineItemList()
    {
        // The list is a new copy on each call, but its items still read live from Java. Three line
        // items cost five calls: one for the list, one for the size and three for the elements.
        List<LineItem> items = [];
        var list = Java.CallObject("getLineItemList");
        int count = list.Call<int>("size");
        for (int i = 0; i < count; i++)
            items.Add(new LineItem(new LineItemClient(list.Call<JavaObject>("get", i))));

        return items;
    }
}
