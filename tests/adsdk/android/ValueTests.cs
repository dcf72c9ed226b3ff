using System;
using Kestrow.Platform;
using Tern.Android;
using Xunit;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Platforms.Android;

namespace ZondraXAdSdk.Tests;

public sealed class ValueTests : AndroidTest
{
    [Fact]
    public void AnAdUnitReadsAsItsTextForm()
    {
        var extras = new JavaHashMap { Entries = { ["k"] = "v", ["j"] = "w" } };
        // One third as a float shows how prices are printed, with seven digits as 0.3333333.
        // Network 23 must read as _360, and network 2 of the nested item as AdMob.
        var item = new ZxLineItem("n")
        {
            Network = 23,
            Priority = 1,
            Ecpm = 1 / 3f,
            RequestTimeOut = 5000,
            IsHeaderBidding = true,
            HeaderBiddingTimeOut = 70,
            ServerExtras = extras,
            SecondaryLineItem = new ZxSecondaryLineItem(2, 1.25, "inner"),
        };
        // Each field has a different number, so two getters swapped by mistake would show up in
        // the text.
        var autoLoad = new ZxAutoLoad
        {
            CacheCount = 1,
            ParallelCount = 2,
            MinErrorWaitTime = 3,
            MaxErrorWaitTime = 4,
            MinFreezeWaitTime = 5,
            MaxFreezeWaitTime = 6,
            DelayFactor = 7.5f,
        };
        // Mode 4 must read as AutoLoad and size code 34 as BANNER_468_60. The size and the refresh
        // interval are set only here, yet the line item's text repeats them, since an item reads
        // them from its unit.
        var unit = new ZxAdUnit("id", ZxAdType.Banner, item)
        {
            Name = "top",
            LoadMode = new ZxLoadMode(4, 8, true, autoLoad),
            BannerAdSize = new ZxBannerSize(34),
            BannerRefreshInterval = 30000,
            Reward = new ZxReward("coin", 5),
            Segment = new ZxSegment("store", "s", 9, "new"),
        };

        // The labels are part of the expectation, spelling included: the minimum error wait of 3
        // appears as MixErrorTime. Server extras keep their insertion order and end each pair with
        // a semicolon.
        Assert.Equal(
            "AdUnit Name: top, Id: id, AdType: Banner, LoadMode: Mode : AutoLoad, ParallelCount: 8, "
            + "IsUseWaterfallCacheFirst: True, AutoLoadConfig: CacheCount: 1, ParallelCount: 2, MixErrorTime: 3, "
            + "MaxErrorTime: 4, MinFreezeTime: 5, MaxFreezeTime: 6, DelayFactor: 7.5, BannerAdSize: BANNER_468_60, "
            + "BannerRefreshInterval: 30000ms, RewardItem: Type: coin, Amount: 5, "
            + "Segment: Id: s, Priority: 9, Channel: store, Condition: new, LineItemList: [\n"
            + ", lineItem is Name is: n, Network is: _360, Priority is: 1, eCPM is: 0.3333333, "
            + "BannerAdSize is: BANNER_468_60, BannerRefreshInterval is: 30000, RequestTimeOut is: 5000, "
            + "IsHeaderBidding is: True, HeaderBiddingTimeOut is: 70, GetServerExtras is: [k: v; j: w; ], "
            + "SecondaryLineItem is: [Network is: AdMob, AdUnitId is: inner, eCPM is: 1.25]]",
            new AdUnit(new AdUnitClient(JavaObject.Wrap(unit))).ToString());
    }

    [Fact]
    public void ACreativeReadsAsItsTextForm()
    {
        // Codes and plain numbers are mixed on purpose: IsApp 2 reads as UNkNOWN, ContentType 5 as
        // VIDEO and RenderType 1 as CUSTOM, while AdMode stays the number 4.
        var content = new ZxAdContent
        {
            Title = "a",
            SubTitle = "b",
            Body = "c",
            Advertiser = "d",
            CallToAction = "e",
            PkgName = "f",
            IsApp = 2,
            ContentType = 5,
            RenderType = 1,
            AdMode = 4,
            IconUrl = "g",
            ImageUrl = "h",
            ClickUrl = "i",
            VideoUrl = "j",
            VideoDuration = 15,
            Rating = "k",
            Price = "l",
            Store = "m",
        };
        // The item is discarded but not idle: putting the content into it links the content to its
        // owner, through which the version "1.2" and the id "t" are read below.
        _ = new ZxLineItem("owner") { Content = content, MediationVersion = "1.2", TId = "t" };
        var info = new AdContentInfo(new AdContentInfoClient(JavaObject.Wrap(content)));

        Assert.Equal(
            "Title: a, SubTitle: b, Body: c, Advertiser: d, CallToAction: e, PkgName: f, IsApp: UNkNOWN, "
            + "ContentType: VIDEO, RenderType: CUSTOM, AdMode: 4, IconUrl: g, ImageUrl: h, ClickUrl: i, VideoUrl: j, "
            + "VideoDuration: 15ms, Rating: k, Price: l, Store: m",
            info.ToString());
        Assert.Equal(("1.2", "t"), (info.GetLineItem()?.GetMediationVersion(), info.GetLineItem()?.GetTId()));
    }

    [Fact]
    public void AMissingJavaObjectReadsAsAMissingPart()
    {
        var bareUnit = new AdUnit(new AdUnitClient(JavaObject.Wrap(new ZxAdUnit("id", ZxAdType.Splash))));
        // Never placed in a unit, so its banner size has no source and reads as empty, whereas the
        // bare unit above falls back to BANNER_320_50.
        var orphan = new LineItem(new LineItemClient(JavaObject.Wrap(new ZxLineItem("n"))));
        var emptyReport = JavaObject.Wrap(new EmptyReport());

        // Nothing was loaded, yet the result is a line item with empty text, not null; a null
        // would make this comparison fail.
        Assert.Equal("", new BannerAd(UnitId).GetReadyLineItem()?.ToString());
        Assert.Equal(
            "AdUnit Name: , Id: id, AdType: Splash, LoadMode: , BannerAdSize: BANNER_320_50, "
            + "BannerRefreshInterval: 0ms, RewardItem: Type: , Amount: 0, Segment: , LineItemList: []",
            bareUnit.ToString());
        Assert.Contains("BannerAdSize is: , BannerRefreshInterval is: , ", orphan.ToString());
        Assert.EndsWith("GetServerExtras is: [], SecondaryLineItem is: []", orphan.ToString());
        // The tracker types differ in how they show a gap: TrackerInfo prints empty brackets,
        // TrackerAdUnitInfo says that the unit is null.
        Assert.Equal(
            "LineItem is [], AdContentInfo is []", new TrackerInfo(new TrackerInfoClient(emptyReport)).ToString());
        Assert.Equal("AdUnit is null", new TrackerAdUnitInfo(new TrackerAdUnitInfoClient(emptyReport)).ToString());
    }

    [Fact]
    public void OnlyRewardsAndSecondaryLineItemsHaveValuesWithoutAJavaObject()
    {
        var reward = new RewardItemClient(null);
        var secondary = new SecondaryLineItemClient(null);

        Assert.Equal(("", 0), (reward.GetRewardType(), reward.GetAmount()));
        Assert.Equal("Type: , Amount: 0", new RewardItem(reward).ToString());
        Assert.Equal((Network.Unknown, 0f, ""), (secondary.GetNetwork(), secondary.GetEcpm(), secondary.GetAdUnitId()));
        // Building the client on null succeeds; the exception comes only when a value is read.
        Assert.Throws<InvalidOperationException>(new LineItemClient(null).GetName);
    }

    /// <summary>
    /// Ids outside the known modes, here -1, 0 and 5, give Serial from GetMode but "UnKnown" from
    /// GetModeName, so the fallback is not visible in the name.
    /// </summary>
    [Theory]
    [InlineData(-1, "Serial", "UnKnown")]
    [InlineData(0, "Serial", "UnKnown")]
    [InlineData(1, "Serial", "Serial")]
    [InlineData(2, "Parallel", "Parallel")]
    [InlineData(3, "Shuffle", "Shuffle")]
    [InlineData(5, "Serial", "UnKnown")]
    public void AnUnknownLoadModeIsSerial(int id, string read, string name)
    {
        var mode = new LoadMode(new LoadModeClient(JavaObject.Wrap(new ZxLoadMode(id))));

        Assert.Equal(read, mode.GetMode().ToString());
        // The cast is unchecked in C#, which lets an undefined id such as 5 reach GetModeName as
        // an enum value.
        Assert.Equal(name, mode.GetModeName((LoadMode.Mode)id));
    }

    /// <summary>
    /// An empty own channel counts as unset, just like null: the segment then asks its client,
    /// which gives "sdk", and without a client the answer is an empty string.
    /// </summary>
    [Theory]
    [InlineData("own", "own", "own")]
    [InlineData("", "sdk", "")]
    [InlineData(null, "sdk", "")]
    public void ASegmentPrefersItsOwnChannel(string? own, string withClient, string withoutClient)
    {
        // One segment is backed by a Java object and one has none; both get the same own channel,
        // so only the fallback differs.
        Segment[] segments = [new(new SegmentClient(JavaObject.Wrap(new ZxSegment("sdk")))), new()];

        Array.ForEach(segments, segment => segment.SetChannel(own));

        Assert.Equal((withClient, withoutClient), (segments[0].GetChannel(), segments[1].GetChannel()));
    }

    [Fact]
    public void CollectionsCrossTheBridge()
    {
        var array = Assert.IsType<object[]>(Utils.ToJavaArray([4, 2]).Target);

        // The elements cross as boxed JavaInteger objects, not as ints, and are unboxed here to
        // compare value and order.
        Assert.Equal([4, 2], Array.ConvertAll(array, item => ((JavaInteger)item).intValue()));
        // Of the map's three entries only k survives, so the null entry and the one with a null
        // key are skipped without an exception.
        Assert.Equal("v", Assert.Single(Utils.ToStringDictionary(JavaObject.Wrap(new MapWithAGap()))).Value);

        // A size that the library does not give is read as the standard banner rather than failing the unit's text.
        Assert.Equal(BannerAdSize.BANNER_320_50, Utils.FromJavaBannerAdSize(null));
    }

    /// <summary>
    /// Has the getters that the tracker clients look up by name, with nothing behind them, so a
    /// report exists while its parts are missing.
    /// </summary>
    private sealed class EmptyReport
    {
        public object? getLineItem() => null;

        public object? getAdUnit() => null;

        public object? getAdContentInfo() => null;
    }

    private sealed class MapWithAGap
    {
        // An entry without a key would make the map fail whole; it is left out as a missing entry is.
        public JavaList entrySet() => new([null, new JavaHashMap.Entry(null!, "lost"), new JavaHashMap.Entry("k", "v")]);
    }
}
