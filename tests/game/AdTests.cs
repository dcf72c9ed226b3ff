using System.Collections.Generic;
using System.Linq;
using Kestrow.Platform;
using Kestrow.Playtest;
using Ostrel;
using SDKAdapter.ApplovinMax;
using Tern;
using Tern.UI;
using Xunit;

namespace Kestrow.Game.Tests;

/// <summary>The ads as a player meets them, from the real start on.</summary>
public sealed class AdTests : GameTest
{
    private MaxStandIn Max => Game.StandIns.Max;

    private AnalyticsServices Sdks => Game.StandIns.Analytics;

    [Fact]
    public void AWatchedVideoUnlocksASkinAndADanceForGood()
    {
        Game.Start();
        var shop = Game.OpenShop();
        var skin = VideoSkin(shop);
        Watch(skin._btnAds);
        Assert.True(skin._getBg.Active && !skin._btnAds.Object.Active);

        Game.Click(shop._tap2);
        var dance = shop.GetAllInChildren<WinActItem>().First(item => item.Row.isAds);
        Watch(dance._btnAds);
        Assert.Equal(
            ["s_ads_reward_success {label=UnlockSkin}", "s_ads_reward_success {label=UnlockWinAct}"],
            Sdks.Rangers.TakeEvents().Where(sent => sent.Contains("reward_success")));

        // The unlocks must come from saved data, so the game is started afresh before the record
        // is read. Id 0 is the one owned without any ad.
        Restart();
        Game.Start();
        Assert.Equal([0, skin.Row.id], Record.UnlockSkinIds);
        Assert.Equal([0, dance.Row.id], Record.UnlockWinIds);
    }

    [Fact]
    public void AVideoBlocksTheShopAndUnlocksNothingWhenClosedEarly()
    {
        Game.Start();
        var shop = Game.OpenShop();
        var skin = VideoSkin(shop);
        Game.Click(skin._btnAds);
        var ad = Game.WaitFor<AdPlaceholder>();
        // Half a second before the reward the counter still shows 1, the continue button is not
        // ready and no button of the shop can be clicked.
        Game.Run(AdPlaceholder.RewardSeconds - 0.5f);
        Assert.Equal("1", ad.seconds.Text);
        Assert.DoesNotContain(shop.GetAllInChildren<Button>(), GameDriver.CanClick);
        Assert.False(GameDriver.CanClick(ad.carryOn));

        Game.Click(ad.close);
        // Waits out the full time after closing, so that a reward given late would be noticed.
        Game.Run(AdPlaceholder.RewardSeconds);
        Assert.Equal([0], Record.UnlockSkinIds);

        Watch(skin._btnAds);
        Assert.Equal([0, skin.Row.id], Record.UnlockSkinIds);
    }

    [Fact]
    public void WhileAVideoFailsToLoadTheShopSaysSoAndTheRetryRecovers()
    {
        // The start is split in two, so that the load error is set before the start screen and its
        // first video load fails.
        Game.Launch();
        Max.RewardedAds.LoadError = new MaxError(MaxErrorCode.NoFill);
        Game.WaitForStartScreen();
        var skin = VideoSkin(Game.OpenShop());
        Game.Click(skin._btnAds);
        Assert.Equal(
            "Sorry, the video is not ready yet. Please try again later.", Game.WaitFor<FloatMessageItem>().m_Text.Text);
        Assert.Null(Max.Placeholder);
        Assert.Equal([0], Record.UnlockSkinIds);

        Max.RewardedAds.LoadError = null;
        // Nothing is clicked in between: the ad has to become ready through a retry of its own.
        Game.Expect(() => ApplovinMaxAdsMgr.S.IsRewardedAdReady("Reward0"), "the retry");
        Watch(skin._btnAds);
        Assert.Equal([0, skin.Row.id], Record.UnlockSkinIds);
    }

    /// <summary>
    /// Only races 3 and 6 can show an ad. Each of them is either shown or refused, so the shown
    /// races and the refusals add up to 2 in every row. With "4|0|-1|-1" race 3 is refused and race
    /// 6 shown.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 3, 6 }, 0)]
    [InlineData("-1|9999|-1|-1", new int[0], 2)]
    [InlineData("4|0|-1|-1", new[] { 6 }, 1)]
    [InlineData("3|0|4|9999", new[] { 3 }, 1)]
    public void EveryThirdResultShowsAnInterstitialIfTheRuleAllows(string? rule, int[] expected, int refusals)
    {
        Game.Start(Courses.Of(Station.JumpGrid));
        if (rule != null)
            AdsMgr.S.InitRemoteInterCd(rule);

        var shown = new List<int>();
        for (int race = 1; race <= 6; race++)
        {
            Assert.True(Play(Skill.Good).HumanWon);
            var result = Game.WaitFor<EndPanel>();
            Game.Run(1);
            // The result's play button must be clickable exactly when no ad lies above it.
            Assert.Equal(Max.Placeholder == null, GameDriver.CanClick(result.play));
            if (Max.Placeholder != null)
                shown.Add(race);
            Game.NextRace();
        }

        Assert.Equal(expected, shown);
        Assert.Equal(refusals, Sdks.Rangers.TakeEvents().Count(sent => sent == "s_ads_in_remote_cd {label=GameEnd}"));
    }

    [Fact]
    public void TheAdsEventsReachEveryServiceInOrderEarnNothingAndNeedNoNetwork()
    {
        using var network = new NetworkWatch();
        Game.Start(Courses.Of(Station.JumpGrid));
        var shop = Game.OpenShop();
        Watch(VideoSkin(shop)._btnAds);
        Game.Click(shop._close);
        // Three results are needed for one interstitial, so the expected events hold one video and
        // one interstitial.
        for (int race = 0; race < 3; race++)
        {
            Play(Skill.Good);
            Game.NextRace();
        }

        // Both kinds are requested before either is shown, and each is requested again around its
        // end: the video after it is hidden, the interstitial before. The names, "inter_cilck"
        // included, must match what is sent letter for letter.
        string[] expected =
        [
            "reward_request", "inter_request", "reward_fill", "inter_fill",
            "reward_click", "reward_ready", "reward_displayed", "reward_imp", "appLovin_sdk_ad_revenue",
            "reward_success", "reward_received", "reward_hidden", "reward_request", "reward_fill",
            "inter_cilck", "inter_ready", "inter_displayed", "inter_imp", "appLovin_sdk_ad_revenue",
            "inter_success", "inter_request", "inter_hidden", "inter_fill",
        ];
        Assert.All<AnalyticsStandIn>(
            [Sdks.Facebook, Sdks.TalkingData, Sdks.Rangers, Sdks.ThinkingData],
            service => Assert.Equal(expected, AdEvents(service)));

        // Firebase gets its own names. The group appears twice, once per ad, and ends with the
        // request and fill of the next one.
        string[] show = ["w_ad_imp", "Ad_Impression_Revenue", "w_ad_request", "w_ad_fill"];
        Assert.Equal(
            ["login", "w_ad_request", "w_ad_request", "w_ad_fill", "w_ad_fill", .. show, .. show],
            Sdks.Firebase.Events.Select(sent => sent.Name));
        Assert.All(
            Sdks.Firebase.Events.Where(sent => sent.Name == "Ad_Impression_Revenue"),
            sent => Assert.Equal("0", sent.Parameters!["value"]));
        Assert.Empty(AdEvents(Sdks.AppsFlyer).Concat(AdEvents(Sdks.Quendle)));
        Assert.Empty(network.Attempts);
    }

    [Fact]
    public void TheSecondClickOfADoubleClickOnContinueReachesNothingThatTheAdUncovers()
    {
        Game.Start();
        var shop = Game.OpenShop();
        var skin = VideoSkin(shop);
        var priced = shop.GetAllInChildren<SkinItem>().Where(item => item._btnCoin.Object.ActiveInHierarchy).ToArray();
        // Gives enough coins for every priced skin, so that a stray click would really buy one and
        // not fail for lack of money.
        Record.ChangeMoney(priced.Sum(item => item.Row.price));
        int coins = Record.playerMoney;
        Game.Click(skin._btnAds);
        var ad = Game.WaitFor<AdPlaceholder>();
        Game.Expect(() => GameDriver.CanClick(ad.carryOn), "the reward");
        // Taken while the ad is open, because the button is gone after the first click.
        var point = ScreenPoints.Of(ad.carryOn);
        // Relies on the layout: Single throws unless exactly one priced button lies under the
        // continue button.
        var beneath = priced.Single(item => item._btnCoin.UIRect.ScreenRect.Contains(point))._btnCoin;
        int bought = 0;
        beneath.Clicked += () => bought++;

        Game.Click(point);
        // The first click closes the ad and uncovers the shop, so this one lands where the buy
        // button now is.
        Game.Click(point);
        Game.Run(1);

        Assert.Null(Max.Placeholder);
        Assert.Equal([0, skin.Row.id], Record.UnlockSkinIds);
        Assert.Equal((0, coins), (bought, Record.playerMoney));
        // A message would mean that the second click had reached something in the shop after all.
        Assert.Null(Scenes.FindFirst<FloatMessageItem>());

        // The same point does buy once the moment has passed, which proves that the button was
        // beneath it. The three skins are 0, the video's and the bought one.
        Game.Click(point);
        Assert.Equal(1, bought);
        Assert.Equal(3, Record.UnlockSkinIds.Count);
    }

    private static SkinItem VideoSkin(ShopPanel shop) =>
        shop.GetAllInChildren<SkinItem>().First(item => item.Row.isAds);

    /// <summary>
    /// Keeps names that contain "_ad" and cuts the "s_ads_" prefix: "s_ads_inter_fill" becomes
    /// "inter_fill", while "appLovin_sdk_ad_revenue" stays whole.
    /// </summary>
    private static IEnumerable<string> AdEvents(AnalyticsStandIn service) =>
        service.Events.Where(sent => sent.Name.Contains("_ad")).Select(sent => sent.Name.Replace("s_ads_", ""));

    private void Watch(Button offer)
    {
        Game.Click(offer);
        Game.Click(Game.WaitFor<AdPlaceholder>().carryOn);
        // Leaves a moment for the ad to close and the reward to arrive before the caller reads the
        // record.
        Game.Run(0.1f);
    }
}
