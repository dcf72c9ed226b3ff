/*
 * Drives the ad clients of five formats, and the splash client, against a compiled test library
 * that records each native call as text. A test makes a client, reads callback and owner pointers
 * back out of the recorded calls, then fires them from C or compares the call texts. Pointers must
 * be read before the record is cleared, since they are parsed from it. Created objects have handle
 * 7 unless a test sets another answer, so entry point names tell clients apart, not handles.
 */
using System;
using System.Linq;
using Xunit;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Platforms.iOS;

namespace ZondraXAdSdk.Tests;

public sealed class IosAdClientTests : IosTest
{
    private const string Video = "VideoStarted VideoCompleted";

    /// <summary>
    /// Each string lists the events in the parameter order of that family's callback setter, which
    /// differs between families: AdClosed is callback 7 for Interstitial but callback 4 for Banner.
    /// </summary>
    [Theory]
    [InlineData("Banner", "AdLoaded AdFailedToLoad AdShown AdClosed AdClicked")]
    [InlineData("MixView", "AdLoaded AdFailedToLoad AdShown AdClosed AdClicked")]
    [InlineData("Interstitial", $"AdLoaded AdFailedToLoad AdShown AdClicked {Video} AdClosed")]
    [InlineData("RewardedVideo", $"AdLoaded AdShown AdClicked AdClosed AdFailedToLoad {Video} Rewarded RewardFailed")]
    [InlineData("MixFullScreen", $"AdLoaded AdFailedToLoad AdShown AdClosed AdClicked {Video} Rewarded RewardFailed")]
    public void EachNativeCallbackRaisesItsEventAfterACollection(string family, string nativeOrder)
    {
        var client = Create(family);
        using var lifetime = (IDisposable)client;
        var log = new EventLog(client);
        // The client gives native code this value to identify itself, and a callback must hand it
        // back to reach the client.
        nint self = NativeStandIn.Argument($"Create{family}Ad", 0);
        // Delegates held by nothing but native code could be collected here, so firing them
        // afterwards checks that managed code keeps them alive.
        NativeStandIn.CollectGarbage();

        foreach (var (slot, name) in nativeOrder.Split(' ').Index())
        {
            // The callbacks start at argument 1, so slot 0 is read from there.
            nint callback = NativeStandIn.Argument($"Set{family}AdCallbacks", slot + 1);
            // Failure and reward callbacks have native signatures of their own; the rest,
            // RewardFailed included, take the owner and a line item.
            if (name == "AdFailedToLoad")
                NativeStandIn.FireFailure(callback, self);
            else if (name == "Rewarded")
                NativeStandIn.FireReward(callback, self, 1);
            else
                NativeStandIn.FireEvent(callback, self, 1);
        }

        Assert.Contains($"Create{family}Ad({self}, unit)", NativeStandIn.Calls);
        Assert.Equal(nativeOrder, log.Names);
        Assert.All(log.Entries, entry => Assert.Same(client, entry.Sender));
        var args = log.Entries.Select(entry => entry.Args).ToList();
        // Line item 1 answers "one" to its name. A family without rewards passes the next check
        // with no entry to look at.
        Assert.All(args.OfType<AdEventArgs>(), it => Assert.Equal("one", it.LineItem.GetName()));
        Assert.All(args.OfType<RewardedEventArgs>(), it => Assert.Equal("Type: coins, Amount: 5", $"{it.RewardItem}"));
        var error = log.ArgsOf<AdFailedToLoadEventArgs>("OnAdFailedToLoad").AdError;
        // The C code sends 4 and a text with an umlaut, so this checks both the code's meaning and
        // the UTF-8 decoding.
        Assert.Equal((AdError.ERROR_CODE_TIMEOUT, "zu spät"), (error.GetCode(), error.GetMessage()));
    }

    [Fact]
    public void ACallbackThatNamesNoClientOfItsKindIsDropped()
    {
        var banner = Create("Banner");
        var other = Create("Interstitial");
        using var lifetime = (IDisposable)banner;
        using var otherLifetime = (IDisposable)other;
        var log = new EventLog(banner);
        nint stranger = NativeStandIn.Argument("CreateInterstitialAd", 0);
        // This filter refuses item 1, so an answer of true below means that it was not consulted.
        banner.SetLineItemFilter(new NameFilter("one"));

        nint loaded = NativeStandIn.Argument("SetBannerAdCallbacks", 1);
        nint filter = NativeStandIn.Argument("SetBannerLineItemFilterCallback", 1);
        foreach (nint self in new nint[] { 0, stranger })
        {
            NativeStandIn.FireEvent(loaded, self, 1);
            Assert.True(NativeStandIn.AskAdFilter(filter, self, 1));
        }

        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Show, destroy and filter entry points share no naming pattern across the families, so they
    /// are spelled out; the others are built from the family name.
    /// </summary>
    [Theory]
    [InlineData("Banner", "ShowBanner", "DestroyBannerView", "SetBanner")]
    [InlineData("MixView", "ShowMixView", "DestroyMixViewAd", "SetMixViewAd")]
    [InlineData("Interstitial", "ShowInterstitialAd", "DestroyInterstitialAd", "SetInterstitial")]
    [InlineData("RewardedVideo", "ShowRewardedVideoAd", "DestroyRewardedVideoAd", "SetRewardedVideoAd")]
    [InlineData("MixFullScreen", "ShowMixFullScreenAd", "DestroyMixFullScreenAd", "SetMixFullScreenAd")]
    public void TheCommonOperationsReachTheirFamily(string family, string show, string destroy, string filterPrefix)
    {
        var client = Create(family);
        using var lifetime = (IDisposable)client;
        nint self = NativeStandIn.Argument($"Create{family}Ad", 0);
        client.SetLineItemFilter(new NameFilter("one"));
        // Null is expected to leave the earlier filter in force: below, item 1 is still refused
        // and item 2 allowed.
        client.SetLineItemFilter(null);
        nint filter = NativeStandIn.Argument(filterPrefix + "LineItemFilterCallback", 1);
        NativeStandIn.CollectGarbage();
        Assert.False(NativeStandIn.AskAdFilter(filter, self, 1));
        Assert.True(NativeStandIn.AskAdFilter(filter, self, 2));

        Assert.False((bool)client.IsReady());
        Answer($"Is{family}AdReady(7)", "1");
        Answer($"Get{family}AdReadyLineItem(7)", "2");
        Assert.True((bool)client.IsReady());
        Assert.Equal("two", (string)client.GetReadyLineItem().GetName());

        NativeStandIn.Clear();
        client.SetMuted(true);
        // Null still creates a native set and sends it. Its handle is 7 as well, hence the two
        // sevens expected for this call.
        client.SetNetworkConfigs(null);
        client.LoadAd();
        client.Show();
        client.Destroy();
        AssertCalls(
            $"Set{family}AdMuted(7, 1)", "CreateNetworkConfigs()", $"Set{family}AdNetworkConfigs(7, 7)",
            $"Load{family}Ad(7)", $"{show}(7)", $"{destroy}(7)", "Release(7)");
    }

    [Fact]
    public void ViewsPassTheirSettingsOn()
    {
        using var banner = new BannerClient("unit");
        using var view = new MixViewClient("unit");
        NativeStandIn.Clear();

        banner.SetPosition(BannerAdPosition.Custom);
        banner.SetPosition(3, 4);
        banner.SetAdSize(BannerAdSize.BANNER_468_60);
        banner.SetExpressAdSize(1.5f, 2.25f);
        banner.Hide();
        // Custom goes out as -1 and the 468 by 60 size as 3, while floats print without trailing
        // zeros.
        AssertCalls(
            "SetBannerAdPosition(7, -1)", "SetBannerAdPositionWithPos(7, 3, 4)", "SetBannerAdSize(7, 3)",
            "SetBannerAdExpressAdSize(7, 1.5, 2.25)", "HideBannerAd(7)");

        view.SetPositionRelative(AdPosition.Center, 3, 4);
        // This call and the next two reach no entry point, so the expected list goes straight from
        // the position to the show.
        view.SetWidth(1);
        view.SetAndroidHeight(1);
        view.SetNativeAdLayout(null);
        view.Show("商店");
        view.Hide();
        AssertCalls(
            "SetMixViewAdPositionRelative(7, 6, 3, 4)", "ShowMixViewWithSceneId(7, 商店)", "HideMixViewAd(7)");
    }

    [Fact]
    public void FullScreenFormatsPassTheirSettingsOn()
    {
        using var interstitial = new InterstitialClient("unit");
        using var video = new RewardedVideoClient("unit");
        using var mixed = new MixFullScreenClient("unit");
        NativeStandIn.Clear();

        interstitial.SetExpressAdSize(1, 2);
        interstitial.Show("end");
        AssertCalls("SetInterstitialAdExpressAdSize(7, 1, 2)", "ShowInterstitialAdWithSceneId(7, end)");

        // The reward item gets handle 3, and its type must be asked for under that handle, not
        // under the video's 7.
        Answer("GetRewardedVideoAdRewardItem(7)", "3");
        video.GetRewardItem().GetRewardType();
        video.Show("shop");
        AssertCalls(
            "GetRewardedVideoAdRewardItem(7)", "GetRewardItemType(3)", "ShowRewardedVideoAdWithSceneId(7, shop)");

        mixed.SetBannerAdSize(BannerAdSize.BANNER_728_90);
        mixed.SetExpressAdSize(1, 2);
        mixed.SetBackPressEnable(true);
        mixed.Show("home");
        AssertCalls(
            "SetMixFullScreenAdBannerAdSize(7, 4)", "SetMixFullScreenAdExpressAdSize(7, 1, 2)",
            "ShowMixFullScreenAdWithSceneId(7, home)");
    }

    [Fact]
    public void ALayoutAddsEachNativeViewOnce()
    {
        using var ad = new MixFullScreenClient("unit");
        var layout = new NativeAdLayout("card");
        // The expected calls start with the body, although it is added last, and have none for the
        // custom view.
        layout.SetInteractiveArea(
            InteractiveArea.Builder().AddCustomView().AddRatingTextView().AddRatingBar().AddBody());
        // Replaces the default 7, so that ad and layout can be told apart in the final (7, 9).
        // Setting it this late is enough, since the native layout is created only when the ad
        // receives it.
        Answer("CreateNativeAdLayout", "9");
        NativeStandIn.Clear();

        ad.SetNativeAdLayout(layout);

        AssertCalls(
            "CreateNativeAdLayout(card)", "AddInteractiveAreaBody(9)", "AddInteractiveAreaRatingView(9)",
            "AddInteractiveAreaRatingLabel(9)", "SetMixFullScreenAdLayout(7, 9)");
    }

    [Fact]
    public void ASplashClientNeverCallsTheLibrary()
    {
        using var splash = new SplashClient();

        splash.LoadAd();
        splash.Show(SplashOrientation.Portrait);

        Assert.False(splash.IsReady());
        // An empty list covers the constructor too, as nothing has been cleared since the test
        // began.
        AssertCalls();
    }

    // The formats share no type: each drives its own family of entry points.
    private static dynamic Create(string family) => family switch
    {
        "Banner" => (NativeClient)new BannerClient("unit"),
        "MixView" => new MixViewClient("unit"),
        "Interstitial" => new InterstitialClient("unit"),
        "RewardedVideo" => new RewardedVideoClient("unit"),
        _ => new MixFullScreenClient("unit"),
    };
}
