using System;
using System.Collections.Generic;
using System.Linq;
using Kestrow.Platform;
using Tern;
using Xunit;

namespace Ostrel.Ads.Tests;

/// <summary>The whole way, from a placement to the SDK's stand-in and back.</summary>
public sealed class ZondraXTests : MediationTest
{
    /// <summary>
    /// Several callbacks append to this one list, so comparing it whole checks their relative order
    /// and that none fired twice.
    /// </summary>
    private readonly List<string> m_Answers = [];
    private readonly List<object?> m_Revenue;

    public ZondraXTests() => m_Revenue = Listen(SDKEventID.OnAdECPM);

    [Fact]
    public void ARewardedAdOfTheBestUnitAnswersInOrderOnTheMainThread()
    {
        // Taken before anything is loaded or shown, so that Note can tell whether a callback came
        // back on the test's own thread.
        int mainThread = Environment.CurrentManagedThreadId;
        TDAdSceneConfigTable.Parse(Table("Id|SceneId", "Shop|scene-7"));
        Stock("best", ZxAdType.RewardedVideo, ecpm: 8);
        Stock("next", ZxAdType.RewardedVideo, ecpm: 3);
        var videos = Videos();
        _ = AdsAnalysisMgr.S;
        videos.adHandlers[1].PreLoadAd();
        Run(Tick);
        EventSystem.S.Register(SDKEventID.OnAdECPM, (_, args) => Note($"revenue {args[0]}"));
        EventSystem.S.Register(EngineEventID.OnRewardAdsSuccess, (_, _) => Note("event"));
        Sdk.Viewer = ZxViewer.Clicks;
        // Discards the events sent while loading, since the list compared below has to begin with
        // the click that PlayAd causes.
        TakeEvents();

        CustomExtensions.PlayAd("Shop", isClick => Note($"reward {isClick}"), null, "Reward0", "MainReward");
        Run();

        Assert.Equal(["revenue 8", "reward True", "event"], m_Answers);
        // Exactly one SDK call is allowed here. Its scene id comes from the table row parsed
        // above, which maps Shop to scene-7.
        Assert.EndsWith("scene-7)", Assert.Single(Sdk.TakeCalls()));
        // Each sent event is cut at its first space, leaving the name without labels, and only the
        // first ten are compared, so later events do not affect the result.
        Assert.Equal(
            [
                "c_ads_reward_click", "c_ads_reward_ready", "ShowAD", "ad_button_click", "ShowAD", "ad_show",
                "InterfaceClickCount", "IPU_RewardVideo", "Impression_Video", "c_ads_reward_succeed",
            ],
            TakeEvents().Select(sent => sent.Split(' ')[0]).Take(10));
        Assert.Null(UIMgr.S.FindPanel(SDKUI.AdDisplayer));
        Assert.Equal(AdState.Loaded, videos.adHandlers[0].adState);

        // A callback on another thread is recorded as "astray", which makes the comparison of
        // m_Answers a thread check as well as an order check.
        void Note(string answer) => m_Answers.Add(Environment.CurrentManagedThreadId == mainThread ? answer : "astray");
    }

    [Fact]
    public void WhenTheBestUnitHasNoFillTheNextOnesAdIsShown()
    {
        // Only "next" gets inventory. Videos still declares "best", whose load therefore ends in
        // the no-fill warning asserted below.
        Stock("next", ZxAdType.RewardedVideo, ecpm: 3);
        Videos();
        // Show is requested before Run has let a load finish, so the request has to outlast the
        // failed load of "best" and the load of "next", within the placement's wait of 5.
        AdDisplayer.Builder().SetPlacementID("MainReward").SetRewardID("coins")
            .SetOnAdShowResultCallback((_, isRewarded, _, id) => m_Answers.Add($"{isRewarded} {id}")).Show("Shop");
        Run(2 * Tick + 0.2f);

        Assert.Equal(["True coins"], m_Answers);
        // The revenue is the 3 stocked as the ad's ecpm, not the 300 configured for the unit.
        Assert.Equal([3f], m_Revenue);
        Assert.Contains("AD-AdLoadFailed:best-ErrorCode is [3], Message is no fill", Logged(Severity.Warning));
    }

    [Fact]
    public void ASkippedVideoEarnsNeitherRewardNorRevenue()
    {
        Stock("best", ZxAdType.RewardedVideo, ecpm: 8);
        Videos();
        Run(Tick + 0.1f);
        // Set once loading is over and before PlayAd, so the same loaded ad ends in the failure
        // callback and the floating message.
        Sdk.Viewer = ZxViewer.Skips;
        CustomExtensions.PlayAd("Shop", _ => m_Answers.Add("yes"), () => m_Answers.Add("no"), "Reward0", "MainReward");
        Run(0.2f);

        Assert.Equal(["no"], m_Answers);
        Assert.Empty(m_Revenue);
        Assert.StartsWith("You failed to claim", Scenes.FindFirst<FloatMessageItem>()!.m_Text.Text);
    }

    /// <summary>
    /// The rows pin which price counts. Network 1 earns its own 4 although a nested source offers
    /// 12.5, network 47 earns the nested 12.5, and network 56 without a nested source earns 0
    /// rather than falling back to 4.
    /// </summary>
    [Theory]
    [InlineData(1, 12.5, 4f)]
    [InlineData(47, 12.5, 12.5f)]
    [InlineData(56, null, 0f)]
    public void AClosedInterstitialEarnsThePriceOfTheSourceThatServedIt(int network, double? nested, float revenue)
    {
        var source = nested is { } price ? new ZxSecondaryLineItem(2, price) : null;
        var item = new ZxLineItem("item") { Network = network, Ecpm = 4, SecondaryLineItem = source };
        Sdk.Stock(new ZxAdUnit("pause", ZxAdType.Interstitial, item));
        var breaks = AddInterface<AdFullScreenInterface>("Inter0", AdType.Interstitial, "pause|lusdk|1");
        breaks.PreLoadAd();
        Run(Tick + 0.1f);
        Assert.True(breaks.ShowAd(""));
        Run();

        Assert.Equal([revenue], m_Revenue);
        Assert.Single(TakeEvents("Impression_Inter"));
    }

    /// <summary>
    /// The offsets 0 and 1200 are passed in both rows but reach the SDK only for CustomDefine;
    /// Bottom sends its position code alone.
    /// </summary>
    [Theory]
    [InlineData(AdPosition.CustomDefine, "setEnginePosition(0, 1200)")]
    [InlineData(AdPosition.Bottom, "setEnginePosition(1)")]
    public void ABannerIsPlacedBeforeItShows(AdPosition position, string call)
    {
        AddInterface<AdBannerInterface>("Banners", AdType.Banner, "strip|lusdk|1500");
        AddPlacement("Menu", "Banners");
        Ads.ShowBannerAd("Menu", AdSize.Banner, position, 0, 1200);
        Ads.HideBannerAd("Menu");

        Assert.Equal([call, "showInEngine()", "hideInEngine()"], Sdk.TakeCalls());
        Assert.DoesNotContain(StandIns.Analytics.Facebook.TakeEvents(), sent => sent.StartsWith("ADShow"));
    }

    /// <summary>
    /// Half of the 1080 pixel width is 540. At 480 dpi three pixels make one dp, so 540 and 300
    /// pixels divide to 180 and 100, and the expected calls carry one less, 179 and 99. A width
    /// type of Other leaves the width at 0 and sends no width call.
    /// </summary>
    [Theory]
    [InlineData("Ratio|0.5", 540, "setEngineWidthDp(179)", "setEngineHeightDp(99)", "setExpressAdSize(179 x 99)")]
    [InlineData("Other|0.5", 0, "setEngineHeightDp(99)", "setExpressAdSize(0 x 99)")]
    public void AMixedViewGetsItsLayoutFromTheTable(string width, int pixels, params string[] calls)
    {
        Screen.Resize(1080, 1920);
        Screen.Dpi = 480;
        // The height of 300.9 is cut to 300 pixels, not rounded up. Of the three area names only
        // title and media appear in the layout expected below.
        TDAdNativeViewTable.Parse(Table(
            "Id|LayoutName|WidthType|Width|InteractiveArea|HeightType|Height",
            $"Mix|small|{width}|title,Icon,media|Pixel|300.9"));
        var mix = AddInterface<AdMixAdInterface>("Mix", AdType.MixView, "view|lusdk|1");
        mix.adHandlers[0].PreLoadAd();

        Assert.Equal((pixels, 300), (mix.width, mix.height));
        Assert.Equal(["setEngineNativeAdLayout(small [Title MediaViewLayout])", .. calls], Sdk.TakeCalls());
    }

    [Fact]
    public void AMixedViewThatHadNoFillAsksAgainAfterItsRest()
    {
        var mix = AddInterface<AdMixAdInterface>("Mix", AdType.MixView, "view|lusdk|1");
        mix.PreLoadAd();
        Run(Tick + 0.1f);
        // Stocked only after the first load has failed, so readiness later proves that a second
        // request was made without another PreLoadAd.
        Stock("view", ZxAdType.MixView);
        // The two runs bracket the rest: 49 is too short for a retry to have filled, while one
        // more plus a tick is enough.
        Run(49);
        Assert.False(mix.isAdReady);
        Run(1 + Tick);
        Assert.True(mix.isAdReady);
    }

    [Fact]
    public void AMixedFullScreenAdKeepsItsIntervalReportsItsClickAndLoadsAgain()
    {
        Stock("full", ZxAdType.MixFullScreen);
        var mix = AddInterface<AdMixAdInterface>("Mix", AdType.MixFullScreen, "full|lusdk|1");
        AddPlacement("Pause", "Mix", interval: 5);
        var clicks = Listen(SDKEventID.OnMixViewViewClicked);
        Sdk.Viewer = ZxViewer.Clicks;
        mix.PreLoadAd();
        // Four requests come a little over one tick apart, but the interval of 5 lets only two
        // become showings. The second showing also needs a fresh load, as PreLoadAd is called just
        // once.
        for (int request = 0; request < 4; request++)
        {
            Run(Tick + 0.1f);
            Ads.ShowMixFullscreenAd("Pause");
        }

        Run();
        // Each shown ad is clicked once, so the event listener and the analytics must both count
        // two.
        Assert.Equal((2, 2), (clicks.Count, TakeEvents("InterfaceClickCount {label=Mix}").Count));
    }

    [Fact]
    public void ASplashAdNeedsItsUnitInTheSdksConfigurationAndFollowsTheScreen()
    {
        // The configuration has no "splash" unit yet, so this call must leave no analytics event;
        // the same call succeeds once the id is added.
        Ads.ShowSpalshAD("");
        Assert.Empty(TakeEvents("ShowSplashAD"));
        Sdk.Config.AdUnitIds["splash"] = "opening";
        Screen.Orientation = ScreenOrientation.Landscape;
        Ads.ShowSpalshAD("");
        Assert.Equal("showInEngine(2)", Sdk.TakeCalls()[^1]);
        Assert.Single(TakeEvents("ShowSplashAD"));
    }

    /// <summary>
    /// Declares both units whether or not the test stocked them, so an unstocked one answers with
    /// no fill. The load is only requested here; callers have to Run before an ad can be ready.
    /// </summary>
    private static AdFullScreenInterface Videos()
    {
        var videos =
            AddInterface<AdFullScreenInterface>("Reward0", AdType.RewardedVideo, "next|lusdk|300", "best|lusdk|500");
        AddPlacement("MainReward", "Reward0", wait: 5);
        videos.PreLoadAd();
        return videos;
    }
}
