using System;
using System.Threading;
using Kestrow.Platform;
using Xunit;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Tests;

public sealed class AdFormatTests : AndroidTest
{
    /// <summary>
    /// Watched and Skipped hold the part of the sequence that the video formats have in common; the
    /// rows append the reward and closing events that tell the formats apart.
    /// </summary>
    private const string Watched = "AdLoaded AdShown AdClicked VideoStarted VideoCompleted";
    private const string Skipped = "AdLoaded AdShown VideoStarted";

    /// <summary>
    /// Interstitial and rewarded rows end in a second AdLoaded because those formats load again
    /// after closing, which mix full screen does not. A skipped banner or mix view is closed,
    /// whereas a clicked one stays open.
    /// </summary>
    [Theory]
    [InlineData("banner", ZxViewer.Clicks, "AdLoaded AdShown AdClicked")]
    [InlineData("banner", ZxViewer.Skips, "AdLoaded AdShown AdClosed")]
    [InlineData("mix view", ZxViewer.Clicks, "AdLoaded AdShown AdClicked")]
    [InlineData("mix view", ZxViewer.Skips, "AdLoaded AdShown AdClosed")]
    [InlineData("splash", ZxViewer.Clicks, "AdLoaded AdShown AdClicked AdClosed")]
    [InlineData("splash", ZxViewer.Skips, "AdLoaded AdShown AdSkipped AdClosed")]
    [InlineData("interstitial", ZxViewer.Clicks, Watched + " AdClosed AdLoaded")]
    [InlineData("rewarded", ZxViewer.Clicks, Watched + " Rewarded AdClosed AdLoaded")]
    [InlineData("rewarded", ZxViewer.Skips, Skipped + " RewardFailed AdClosed AdLoaded")]
    [InlineData("mix full screen", ZxViewer.Clicks, Watched + " Rewarded AdClosed")]
    [InlineData("mix full screen", ZxViewer.Skips, Skipped + " RewardFailed AdClosed")]
    public void AShowingReachesTheFacadeOnTheLibrarysThread(string format, ZxViewer viewer, string expected)
    {
        var ad = Create(format);
        // Attached before the load, or the first AdLoaded would be missed.
        var log = new EventLog(ad.Facade);
        Stock(ad.Type, new ZxLineItem("source"));
        Library.Viewer = viewer;
        // Inventory alone does not make an ad ready; it takes a load that has been drained.
        Assert.False(ad.IsReady());

        ad.Load();
        Library.Drain();
        Assert.True(ad.IsReady());
        ad.Show();
        Library.Drain();

        Assert.Equal(expected, log.Names);
        Assert.All(log.Entries, entry =>
        {
            Assert.Same(ad.Facade, entry.Sender);
            // The events arrive on a thread other than the test's, so a handler that needs the
            // main thread has to switch by itself.
            Assert.NotSame(Thread.CurrentThread, entry.Thread);
            Assert.Equal("source", Assert.IsAssignableFrom<AdEventArgs>(entry.Args).LineItem.GetName());
        });
    }

    [Theory]
    [InlineData("banner")]
    [InlineData("mix view")]
    [InlineData("splash")]
    [InlineData("interstitial")]
    [InlineData("rewarded")]
    [InlineData("mix full screen")]
    public void WithoutInventoryALoadFailsAndNothingShows(string format)
    {
        var ad = Create(format);
        var log = new EventLog(ad.Facade);
        // A second ad with the same unit id listens too. Its log must stay empty, which shows that
        // a failure reaches only the facade that asked.
        var otherLog = new EventLog(Create(format).Facade);

        ad.Load();
        Library.Drain();
        // Showing without a loaded ad must add nothing, since the assertion below allows a single
        // entry, the load failure.
        ad.Show();
        Library.Drain();

        var error = Assert.IsType<AdFailedToLoadEventArgs>(Assert.Single(log.Entries).Args).AdError;
        Assert.Equal(AdError.ERROR_CODE_NO_FILL, error.GetCode());
        Assert.Equal("ErrorCode is [3], Message is no fill", error.ToString());
        Assert.Empty(otherLog.Entries);
    }

    [Fact]
    public void ARewardedVideoFillsOnceThereIsInventoryAndPaysItsUnitsReward()
    {
        var ad = new RewardedVideoAd(UnitId);
        var log = new EventLog(ad);
        // The only load request in the test. It finds no inventory, and the ad fills later merely
        // because stock appears and the library is drained again.
        ad.LoadAd();
        Library.Drain();

        Stock(ZxAdType.RewardedVideo, new ZxLineItem("source"));
        Library.Drain();
        // The reward is the coin 5 that the base class's Stock attaches to the unit, and it can be
        // read before the ad is shown.
        Assert.Equal(5, ad.GetRewardItem()?.GetAmount());
        ad.Show();
        Library.Drain();

        Assert.Equal("Type: coin, Amount: 5", log.ArgsOf<RewardedEventArgs>("OnRewarded").RewardItem.ToString());
    }

    [Fact]
    public void FiltersKeepLineItemsOutAndANullFilterChangesNothing()
    {
        Stock(ZxAdType.Banner, new ZxLineItem("a"), new ZxLineItem("b"), new ZxLineItem("c"));
        var ad = new BannerAd(UnitId);
        ZondraXAds.SetLineItemFilter(new NameFilter("a"));
        // Null must leave the earlier filter in place. If it cleared the global filter, "a" would
        // be ready, and if the ad's own filter were cleared below, "b" would be; only "c" proves
        // that both survived.
        ZondraXAds.SetLineItemFilter(null);
        ad.SetLineItemFilter(new NameFilter("b"));
        ad.SetLineItemFilter(null);

        ad.LoadAd();
        Library.Drain();

        Assert.Equal("c", ad.GetReadyLineItem()?.GetName());
    }

    [Fact]
    public void ABannerPassesItsSettingsOn()
    {
        var ad = new BannerAd(UnitId);

        // Custom crosses as -1, while the overload with coordinates sends the pair without a
        // position code.
        ad.SetPosition(BannerAdPosition.Custom);
        ad.SetPosition(3, 4);
        ad.SetExpressAdSize(1.5f, 2);
        ad.SetMuted(true);
        ad.SetNetworkConfigs(SampleConfigs.Create());
        // Unlike a null filter, null here does reach the library, as an empty list.
        ad.SetNetworkConfigs(null);
        ad.Show();
        ad.Hide();
        ad.Destroy();

        AssertCalls(
            "setEnginePosition(-1)", "setEnginePosition(3, 4)", "setExpressAdSize(1.5 x 2)", "setMuted(True)",
            "setNetworkConfigs([11, 12])", "setNetworkConfigs([])", "showInEngine()", "hideInEngine()", "destroy()");
    }

    /// <summary>
    /// Sizes without a library code of their own, the undefined value -4 included, cross as -1.
    /// </summary>
    [Theory]
    [InlineData(BannerAdSize.BANNER_320_50, 1)]
    [InlineData(BannerAdSize.BANNER_300_250, 2)]
    [InlineData(BannerAdSize.BANNER_320_100, 3)]
    [InlineData(BannerAdSize.BANNER_468_60, 34)]
    [InlineData(BannerAdSize.BANNER_728_90, 11)]
    [InlineData(BannerAdSize.SMART_BANNER, -1)]
    [InlineData((BannerAdSize)(-4), -1)]
    public void BannerSizesCrossAsTheLibrarysCodes(BannerAdSize size, int code)
    {
        new BannerAd(UnitId).SetAdSize(size);

        AssertCalls($"setAdSize(size {code})");
        // The way back is lossy for -1: SMART_BANNER goes out as -1 and returns as BANNER_320_50,
        // while the sizes with a positive code return unchanged.
        var back = Platforms.Android.Utils.FromJavaBannerAdSize(Platforms.Android.Utils.GetJavaBannerAdSize(size));
        Assert.Equal(code < 0 ? BannerAdSize.BANNER_320_50 : size, back);
    }

    [Fact]
    public void AMixViewPassesItsSettingsOn()
    {
        var ad = new MixViewAd(UnitId);
        var layout = new NativeAdLayout("card");
        // All leaves out these three parts, so they are added by hand to see the full set cross.
        // The library receives them in a fixed order, not in the order of the Add calls.
        layout.SetInteractiveArea(InteractiveArea.All().AddCustomView().AddRootLayout().AddAdChoicesLayout());

        ad.SetPosition(AdPosition.Center);
        ad.SetPosition(3, 4);
        ad.SetPositionRelative(AdPosition.Bottom, 5, 6);
        ad.SetBannerAdSize(BannerAdSize.BANNER_728_90);
        ad.SetExpressAdSize(1, 2);
        // A null layout is dropped before the library, so the expected calls hold just one
        // setEngineNativeAdLayout, the one for "card".
        ad.SetNativeAdLayout(null);
        ad.SetNativeAdLayout(layout);
        ad.SetWidth(7);
        ad.SetHeight(8);
        ad.SetAndroidWidth(9.5f);
        ad.SetAndroidHeight(10.5f);
        ad.Show("shop");
        ad.Hide();

        AssertCalls(
            "setEnginePosition(6)", "setEnginePosition(3, 4)", "setEnginePositionRelative(1, 5, 6)",
            "setBannerAdSize(size 11)", "setExpressAdSize(1 x 2)",
            "setEngineNativeAdLayout(card [Title SubTitle Body Advertiser CallToAction IconLayout MediaViewLayout "
            + "AdChoicesLayout RatingBar RatingTextView Price Store RootLayout CustomView])",
            "setEngineWidth(7)", "setEngineHeight(8)", "setEngineWidthDp(9.5)", "setEngineHeightDp(10.5)",
            "showInEngine(shop)", "hideInEngine()");
    }

    [Fact]
    public void AMixedFullScreenAdShowsInTheActivityOfItsConstruction()
    {
        var ad = new MixFullScreenAd(UnitId);
        var layout = new NativeAdLayout("card");
        // Title is added twice and after CustomView, yet crosses once and ahead of it, so the area
        // behaves as a set with its own order.
        layout.SetInteractiveArea(InteractiveArea.Builder().AddCustomView().AddTitle().AddTitle());
        // Changes the current activity after the ad was built. Both showings must still name
        // "main", the one captured at construction.
        AttachActivity("later");

        ad.SetBannerAdSize(BannerAdSize.BANNER_300_250);
        ad.SetExpressAdSize(1, 2);
        ad.SetNativeAdLayout(layout);
        ad.SetBackPressEnable(true);
        ad.Show();
        ad.Show("shop");

        AssertCalls(
            "setBannerAdSize(size 2)", "setExpressAdSize(1 x 2)", "setEngineNativeAdLayout(card [Title CustomView])",
            "setBackPressEnable(True)", "show(main)", "show(main, shop)");
    }

    [Fact]
    public void ASplashAdPassesItsSettingsOn()
    {
        var ad = new SplashAd(UnitId);

        ad.SetBottomView("logo");
        ad.SetBottomText("title", "text");
        // Portrait crosses as 1 and Landscape as 2; the overload with a name puts it before the
        // orientation.
        ad.Show(SplashOrientation.Portrait);
        ad.Show("start", SplashOrientation.Landscape);

        AssertCalls(
            "setEngineBottomView(logo)", "setBottomText(title, text)", "showInEngine(1)", "showInEngine(start, 2)");
    }

    /// <summary>
    /// Any name without an arm of its own gets the splash driver, "splash" among them, so a
    /// misspelt format in a test row would run as a splash ad instead of failing.
    /// </summary>
    private static Driver Create(string format) => format switch
    {
        "banner" => Drive(new BannerAd(UnitId), ZxAdType.Banner),
        "mix view" => Drive(new MixViewAd(UnitId), ZxAdType.MixView),
        "interstitial" => Drive(new InterstitialAd(UnitId), ZxAdType.Interstitial),
        "rewarded" => Drive(new RewardedVideoAd(UnitId), ZxAdType.RewardedVideo),
        "mix full screen" => Drive(new MixFullScreenAd(UnitId), ZxAdType.MixFullScreen),
        _ => Drive(new SplashAd(UnitId)),
    };

    // The formats share no type: each drives its own client.
    private static Driver Drive(dynamic ad, ZxAdType type)
    {
        // Members of a dynamic are bound when the delegate runs, so renaming LoadAd, IsReady or
        // Show on a facade breaks these tests at run time, not at compile time.
        Action load = () => ad.LoadAd();
        Func<bool> isReady = () => (bool)ad.IsReady();
        Action show = () => ad.Show();
        return new Driver(ad, type, load, isReady, show);
    }

    /// <summary>
    /// Splash needs its own overload because its Show takes an orientation, which the parameterless
    /// call on the dynamic cannot supply.
    /// </summary>
    private static Driver Drive(SplashAd ad) =>
        new(ad, ZxAdType.Splash, ad.LoadAd, ad.IsReady, () => ad.Show(SplashOrientation.Portrait));

    /// <summary>
    /// Facade is kept as an object because the tests only attach a log to it and compare it with
    /// the sender by identity.
    /// </summary>
    private sealed record Driver(object Facade, ZxAdType Type, Action Load, Func<bool> IsReady, Action Show);
}
