/*
 * Runs the AppLovin MAX adapter against scripted ad units and checks the SDK calls it makes and
 * the events it reports. LoadUnits and Start take table rows that tie an interface name to a
 * format number and an ad unit, and Max then decides whether a load or show succeeds. Calls and
 * events are emptied as they are read, so each assertion covers what happened since the last read.
 * The cases follow a unit from its first load through retry, show, revenue report and reload.
 */
using System.Collections.Generic;
using Kestrow.Platform;
using SDKAdapter.ApplovinMax;
using Tern;
using Xunit;

namespace Ostrel.Ads.Tests;

public sealed class MaxAdapterTests : LiveAdsTest
{
    private static ApplovinMaxAdsMgr Adapter => ApplovinMaxAdsMgr.S;

    [Fact]
    public void UnitsLoadOnceTheirTableIsInAndEachHandlerHearsOnlyItsOwn()
    {
        SDKConfig.S.adsConfig.applovinMaxSdkKey = "key";
        Launch();
        AdsMgr.S.Init();
        // The key has to be set before Initialize. No unit loads yet because the table is still
        // missing, and Reward0 is simply not ready.
        Assert.Equal(["SetSdkKey(key)", "Initialize()"], Max.TakeCalls());
        Assert.False(Adapter.IsRewardedAdReady("Reward0"));

        LoadUnits("Reward1|2|second|-", "Native0|3|native|-");
        Settle();
        // The units video and pause load though neither row above names them, so LoadUnits adds
        // its rows to a standing set. The native row causes no load in either of these two
        // formats.
        Assert.Equal(["Load(video)", "Load(second)"], Max.RewardedAds.TakeCalls());
        Assert.Equal(["Load(pause)"], Max.Interstitials.TakeCalls());
        Assert.Equal(["s_ads_reward_fill", "s_ads_inter_fill", "s_ads_reward_fill"], TakeEvents("_fill"));

        Max.RewardedAds.DisplayError = new MaxError(MaxErrorCode.NoActivity);
        Adapter.PlayAd(null, null, "Reward1");
        Settle();
        // The failed show reloads the unit second alone. If handlers did not filter by unit, video
        // would load here as well.
        Assert.Equal(["Show(second)", "Load(second)"], Max.RewardedAds.TakeCalls());
    }

    [Fact]
    public void TheWaitAfterAFailedLoadDoublesUpTo64SecondsAndStartsOverAfterAFill()
    {
        var ads = Max.RewardedAds;
        var noFill = ads.LoadError = new MaxError(MaxErrorCode.NoFill);
        Start();
        // The order of the numbers matters, since each wait builds on the failure before it: 2
        // doubles up to 64 and then stays there.
        Assert.All([2, 4, 8, 16, 32, 64, 64], ExpectLoadAfter);
        Assert.Contains(
            "s_ads_reward_load_failed {type=2, ad_unitId=video, error_code=NoFill, network_error_code=0, "
                + "network_error_msg=}",
            TakeEvents());

        // The load that ended the last wait is now answered with a fill, which puts the wait back
        // to its start.
        ads.LoadError = null;
        Settle();
        Adapter.PlayAd(null, null, "Reward0");
        Settle();
        // The error must be back before the ad closes, because closing triggers the reload that
        // has to fail. The wait after it is 2 seconds again, not 64.
        ads.LoadError = noFill;
        CloseAd();
        ExpectLoadAfter(2);

        // Drops the calls made so far, then measures the time to the next load. The limit of 70
        // seconds leaves room above the longest wait of 64, and the tolerance absorbs the coarse
        // steps in which time advances.
        void ExpectLoadAfter(int seconds)
        {
            double start = GameTime.ExactUnscaled;
            ads.TakeCalls();
            RunUntil(() => ads.TakeCalls().Count > 0, limitSeconds: 70);
            Assert.Equal(seconds, GameTime.ExactUnscaled - start, tolerance: 0.3);
        }
    }

    /// <summary>
    /// Revenue is per impression and ecpm per thousand, so 0.0125 becomes 12.5. A revenue of -1 is
    /// passed on as it is in the dollar fields but gives an ecpm of 0. The pid is the network's
    /// placement for AdMob and the ad unit for APPLOVIN_EXCHANGE.
    /// </summary>
    [Theory]
    [InlineData("AdMob", 0.0125, "0.0125", "12.5", "2", "slot")]
    [InlineData("APPLOVIN_EXCHANGE", -1, "-1", "0", "65", "video")]
    public void AnImpressionIsReportedWithItsNetworkAndWorth(
        string network, double revenue, string dollars, string ecpm, string id, string pid)
    {
        Max.CountryCode = "NZ";
        // Set before Start so that the first load already delivers this ad.
        Max.RewardedAds.Ad =
            new MaxAd("", "REWARDED", network) { Revenue = revenue, NetworkPlacement = "slot", Placement = "shop" };
        var announced = new List<object>();
        EventSystem.S.Register(SDKEventID.OnAdECPM, (_, args) => announced.AddRange(args));
        Start();
        Adapter.PlayAd(null, null, "Reward0");
        Settle();

        string values = $"{{type=2, ecpm={ecpm}, m_ecpm={ecpm}, sdk_name=5, m_sdk_name={id}, pid={pid}, m_pid={pid}}}";
        Assert.Equal(
            [
                $"w_ad_imp {values}",
                $"Ad_Impression_Revenue {{value={dollars}, currency=USD, adNetwork={network}, adFormat=REWARDED}}",
            ],
            Firebase.TakeEvents());
        Assert.Equal(
            [
                "s_ads_reward_displayed",
                $"s_ads_reward_imp {values}",
                $"appLovin_sdk_ad_revenue {{revenue={dollars}, countryCode=NZ, networkName={network}, adUnitId=video, "
                    + "adFormat=REWARDED, placement=shop}",
            ],
            TakeEvents());

        Host.Run(AdPlaceholder.RewardSeconds);
        CloseAd();
        // Listeners get the plain product, so a revenue of -1 is announced as -1000 although the
        // reports say 0.
        Assert.Equal([revenue * 1000], announced);
        Assert.Contains(
            $"w_ad_fill {{type=2, m_ecpm={ecpm}, sdk_name=5, m_sdk_name={id}, m_pid={pid}}}", Firebase.TakeEvents());
    }

    [Fact]
    public void WithTwoBannersEachReportIsSentOnce()
    {
        // Banner loads fail with NoFill unless this is cleared, as the next test relies on.
        Max.Banners.LoadError = null;
        Start("Top|0|top|-", "Foot|0|foot|-");
        AdsMgr.S.ShowBanner("Foot");
        Max.Banners.Click("foot");
        Max.Banners.Expand("foot");
        Max.Banners.Collapse("foot");
        Settle();

        // Both banners have a handler, and a handler that failed to check the unit would send a
        // second copy of these reports. Cutting at the first space compares the event names alone.
        Assert.Equal(
            ["s_ads_banner_imp", "s_ads_banner_displayed_click", "s_ads_banner_expanded", "s_ads_banner_collapsed"],
            TakeEvents("s_ads").ConvertAll(sent => sent.Split(' ')[0]));
    }

    [Fact]
    public void ABannerThatFailsToLoadIsReportedAndNotRetried()
    {
        LoadUnits("Foot|0|foot|-");
        Launch();
        // Five seconds is longer than the 2 second wait after which a rewarded unit tries again,
        // so a retry would add a second pair of reports.
        Host.Run(5);
        Assert.Equal(
            [
                "ad_load_failed {type=0, ad_unitId=foot, error_code=NoFill, network_error_code=0, network_error_msg=}",
                "s_ads_banner_load_failed",
            ],
            TakeEvents("load_failed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnknownInterfaceFailsAndOnlyTheHostsSwitchLetsTheAdapterLog(bool logs)
    {
        StandIns.HostApp.ActivityClass.LogsAds = logs;
        Start();
        int failures = 0;
        // The name looks like a format placeholder, so a log call that treated it as a format
        // would garble or throw. The second request fails for another reason: Reward0 is not an
        // interstitial interface.
        Adapter.PlayAd(null, () => failures++, "{0}");
        Adapter.PlayInterAd(null, () => failures++, "Reward0");

        Assert.Equal((2, "{0}:null"), (failures, Adapter.GetAdUnitId("{0}")));
        Assert.Equal(logs, Logged(Severity.Error).Contains("[ads]:AppLovin 表格缺少_AdInterface:{0}"));
        Assert.Equal(logs, Logged(Severity.Info).Exists(line =>
            line.StartsWith("[ads]:AppLovin-interAd [Loaded]    adUnitId:pause    AdFormat:INTER    ")));
    }

    /// <summary>
    /// The row's format is checked as well as the unit. Both units report ready, yet Video is filed
    /// as format 1 and not 2, and Odd as 3, so both requests fail without a Show call reaching the
    /// SDK.
    /// </summary>
    [Fact]
    public void AShowForAnInterfaceOfAnotherFormatFailsThoughItsUnitIsReady()
    {
        Start("Odd|3|pause|-", "Video|1|video|-");
        Max.RewardedAds.TakeCalls();
        Max.Interstitials.TakeCalls();
        int failures = 0;
        Adapter.PlayAd(null, () => failures++, "Video");
        Adapter.PlayInterAd(null, () => failures++, "Odd");
        Settle();

        Assert.Equal((true, true), (Adapter.IsRewardedAdReady("Video"), Adapter.IsInterstitialReady("Odd")));
        Assert.Equal(2, failures);
        Assert.Empty(Max.RewardedAds.TakeCalls());
        Assert.Empty(Max.Interstitials.TakeCalls());
    }

    /// <summary>
    /// Case counts: applovin_max gives 5 while AppLovin_MAX falls back to 99, as do an unknown name
    /// and null. The input 360 is a name too, not an id that is passed through.
    /// </summary>
    [Theory]
    [InlineData("applovin_max", "5")]
    [InlineData("engine ads", "6")]
    [InlineData("360", "24")]
    [InlineData("AppLovin_MAX", "99")]
    [InlineData("unknown", "99")]
    [InlineData(null, "99")]
    public void OnlyAnExactNetworkNameHasAnId(string? name, string id) => Assert.Equal(id, ADs.TransSdkName(name));
}
