/*
 * Follows an AdDisplayer from request to answer: it opens a panel, waits for or shows an ad of its
 * placement's interface, and calls back with the flags shown, rewarded and clicked. Request starts
 * such a display and records its answer in m_Results, while Load and Close play the network's part
 * by reporting on a scripted handler. The constructor files a rewarded interface with two handlers
 * and an interstitial one with a single handler, and the tests add the placements. The last test
 * uses the shorter CustomExtensions calls instead of the builder.
 */
using System.Collections.Generic;
using System.Linq;
using Kestrow.Game;
using Kestrow.Platform;
using Tern;
using Xunit;

namespace Ostrel.Ads.Tests;

public sealed class DisplayerTests : MediationTest
{
    private readonly List<string> m_Results = [];
    private readonly AdFullScreenInterface m_Videos;
    private readonly AdFullScreenInterface m_Breaks;

    public DisplayerTests()
    {
        // Without this value a second interstitial is refused, so the test of the acquired player
        // depends on it.
        SetRemote("secinter_time|0");
        m_Videos = AddInterface<AdFullScreenInterface>("Videos", AdType.RewardedVideo, "a|fake|2", "b|fake|1");
        m_Breaks = AddInterface<AdFullScreenInterface>("Inter0", AdType.Interstitial, "c|fake|1");
        // Reading S makes sure the pacing manager is there while time runs. It refuses
        // interstitials at first and allows them after about a second, hence the Run below.
        _ = AdsAnalysisMgr.S;
        Run(1.1f);
    }

    private static AdDisplayer? Panel => UIMgr.S.FindPanel(SDKUI.AdDisplayer) as AdDisplayer;

    /// <summary>
    /// No-ads mode grants the reward without showing an ad. A disabled placement does so if its
    /// rewardsDisabled flag is set, and otherwise answers with no flag at all.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, "shown rewarded")]
    [InlineData(false, false, true, "shown rewarded")]
    [InlineData(false, false, false, "")]
    public void NoAdsModeAndADisabledPlacementAnswerWithoutAnAd(
        bool isNoAds, bool isEnable, bool rewardsDisabled, string result)
    {
        var placement = AddPlacement("Place", "Videos", isEnable: isEnable, rewardsDisabled: rewardsDisabled);
        Load(m_Videos);
        Ads.isNoAdsMode = isNoAds;
        Request();
        Assert.Equal([result], m_Results);

        // A display that ends at once still counts as a show of its placement, when its panel closes.
        Assert.Equal((0, true), (Handler(m_Videos).Shows, placement.lastShowTime > 0));
    }

    [Fact]
    public void ADisplayFailsWithoutItsPlacementItsInterfaceOrAnAd()
    {
        TDAdPlacementTable.Parse(Table("Id|AdInterface0|IsEnable", "Place|Videos|True"));
        // A ready ad makes sure that the first request does not fail for want of one.
        Load(m_Videos);
        Request();
        AddPlacement("Place", "Nowhere");
        Request();
        AddPlacement("Place", "Inter0");
        Request();
        AddPlacement("Place", "");
        Request();
        // Four requests give three answers, so one of them ends without a callback. A caller
        // cannot count on being answered when the placement is not set up.
        Assert.Equal(["", "", ""], m_Results);
        Assert.Equal("Invalid First AD PlacementID.", Logged(Severity.Error)[^1]);
        Assert.Null(Panel);
    }

    [Fact]
    public void RefusedRequestsDoNotPostponeTheAd()
    {
        AddPlacement("Place", "Videos", interval: 30);
        Load(m_Videos);
        // The requests at about 0, 10 and 20 seconds are refused and the one at 30 is shown. If a
        // refusal restarted the interval, that one would be refused too.
        for (int request = 0; request < 3; request++)
        {
            Request();
            Run(10);
        }

        Assert.Equal(3, TakeEvents("c_ads_in_cd").Count);
        Request();
        Run(20);
        Close(m_Videos);
        Load(m_Videos);
        Run(20);
        Request();
        // The last request comes 40 seconds after the ad was shown but 20 after it closed. Its
        // refusal shows that the interval of 30 runs from the close.
        Assert.Equal(["", "", "", "shown", ""], m_Results);
    }

    [Fact]
    public void TheCachedPanelForgetsThePreviousDisplay()
    {
        AddPlacement("Place", "Videos");
        Load(m_Videos);
        Request();
        var first = Panel;
        Handler(m_Videos).HandleOnAdClick();
        Close(m_Videos);

        Load(m_Videos);
        Request();
        // The panel is reused, so state left by the first display would show up here. The second
        // answer likewise must not contain the earlier click.
        Assert.False(first!.m_MaskImg.Enabled);
        Handler(m_Videos).HandleOnAdRewarded();
        Close(m_Videos);

        // Replaces the placement under the same name while the old panel is cached. No ad is
        // loaded now, so the request fails, yet the new placement has its show time set.
        var placement = AddPlacement("Place", "Videos");
        Request();
        Assert.Equal(["shown clicked", "shown rewarded", ""], m_Results);
        Assert.Equal(GameTime.UnscaledNow, placement.lastShowTime, 0.1f);
        // The search includes inactive panels, so the filter on lastOpenFrame keeps those that
        // have been opened. Exactly one may remain, and it must be the first.
        Assert.Same(first, Assert.Single(Scenes.FindAll<AdDisplayer>(includeInactive: true), Shown));

        static bool Shown(AdDisplayer panel) => panel.lastOpenFrame >= 0;
    }

    [Fact]
    public void TheGameTakesNoClicksWhileADisplayRuns()
    {
        int clicks = 0;
        UIMgr.S.OpenPanel(UIID.SplashPanel);
        var button = ((SplashPanel)UIMgr.S.FindPanel(UIID.SplashPanel)!).m_BtnClose;
        button.Clicked += () => clicks++;
        AddPlacement("Place", "Videos", wait: 2);
        // No ad is loaded, so the display stays open and waits, which is the state in which clicks
        // must be blocked.
        Request();
        Host.Click(button);
        Assert.Equal(0, clicks);
        Panel!.CloseSelfPanel();
        Run();
        Host.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ARewardedDisplayWaitsBehindASpinnerForAsLongAsItTakes()
    {
        AddPlacement("Place", "Videos", wait: 2);
        Request();
        // A failed load does not end a rewarded display, because the other handler may still
        // deliver. Nor does the placement's wait of 2 or the minute after which an interstitial
        // gives up.
        Handler(m_Videos).HandleOnAdFailedToLoad("no fill");
        Run(71);
        var spinner = Panel!.m_LoadingRoot;
        float angle = spinner.Transform.LocalEuler.Z;
        Run(1);
        // The angle falls as the spinner turns, by 72 degrees a second. Adding 360 before the
        // remainder covers the wrap: from 30 to 318 gives 72.
        Assert.Equal(72, (angle - spinner.Transform.LocalEuler.Z + 360) % 360, 2f);
        Assert.True(spinner.Active);

        Load(m_Videos, rank: 1);
        Assert.False(spinner.Active);
        // The better handler loads after the other has taken the screen. It must not be shown on
        // top, so its count stays 0.
        Load(m_Videos, rank: 0);
        Handler(m_Videos, 1).HandleOnAdRewarded();
        Close(m_Videos, rank: 1);
        Assert.Equal(["shown rewarded"], m_Results);
        Assert.Equal((0, 1), (Handler(m_Videos).Shows, Handler(m_Videos, 1).Shows));
    }

    [Fact]
    public void ADisplayClosedFromOutsideLetsGoOfItsInterfaceAtItsNextReport()
    {
        AddPlacement("Place", "Videos", wait: 2);
        Request();
        var panel = Panel;
        panel!.CloseSelfPanel();
        // Closing the panel leaves the listener attached. The next load report detaches it and
        // shows nothing, and the request has been answered once, as not shown.
        Assert.Same(panel, m_Videos.adEventListener);
        Load(m_Videos);
        Assert.Null(m_Videos.adEventListener);
        Run(3);
        Assert.Equal([""], m_Results);
        Assert.Equal(0, Handler(m_Videos).Shows);
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "shown rewarded")]
    public void AnInterstitialTimesOutAfterAMinuteAndKeepsWhatWasWatched(bool isLoaded, string result)
    {
        AddPlacement("Place", "Inter0", wait: 2);
        if (isLoaded)
            Load(m_Breaks);
        Request();
        // One second short of the limit there is no answer yet. The next 1.2 seconds cross it, and
        // an ad that was already on the screen still counts as shown and rewarded.
        Run(59);
        Assert.Empty(m_Results);
        Run(1.2f);
        Assert.Equal([result], m_Results);
    }

    /// <summary>
    /// The leading space and the capitals must not matter, while organic alone does not qualify. In
    /// the second case the player qualifies but no second ad is loaded, and the first ad's result
    /// stands.
    /// </summary>
    [Theory]
    [InlineData(" Non-Organic", true, 1)]
    [InlineData("non-organic", false, 0)]
    [InlineData("organic", true, 0)]
    public void AnAcquiredPlayerMayGetASecondInterstitialWhoseLackTakesNothingBack(
        string status, bool isLoaded, int shows)
    {
        var second = AddInterface<AdFullScreenInterface>("Inter1", AdType.Interstitial, "d|fake|2", "e|fake|1");
        AddPlacement("Place", "Inter0", "Inter1");
        Preferences.SetString("AppsFlyerAttr", status);
        Load(m_Breaks);
        if (isLoaded)
            Load(second);
        Request();
        Close(m_Breaks);
        Assert.Equal(shows, Handler(second).Shows);

        // A load report while the second ad is on the screen neither shows another over it nor ends the display.
        Load(second, rank: 1);
        // With a second ad on the screen the answer is held back, so there are 1 - 1 = 0 results.
        // Without one the answer has already come, and the Close below must not add another.
        Assert.Equal((1 - shows, 0), (m_Results.Count, Handler(second, rank: 1).Shows));
        Close(second);
        Assert.Equal(["shown rewarded"], m_Results);
        Assert.Equal(1 + shows, Preferences.GetInt("Inter_Show_Count"));
    }

    [Fact]
    public void ALineItemThatRewardsAgainIsReported()
    {
        Sdk.Stock(new("video", ZxAdType.RewardedVideo, [new("item") { TId = "t7" }]));
        var real = AddInterface<AdFullScreenInterface>("Real", AdType.RewardedVideo, "video|lusdk|1");
        AddPlacement("Place", "Real", wait: 5);
        Request();
        Run(Tick);
        for (int reports = 0; reports < 2; reports++)
        {
            // The open panel is given the handler's arguments by hand, and again on each pass, so
            // that the item's id t7 is there when the display is reported.
            Scenes.FindAll<AdDisplayer>(includeInactive: true).Single(panel => panel.lastOpenFrame >= 0).adArgs =
                ((AdFullScreenHandler)real.adHandlers[0]).adEventArgs;
            Request();
            // The loop index doubles as the expected count: the first pass files t7 and sends
            // nothing, the second finds it filed and sends one event. The stored list still holds
            // the id once.
            Assert.Equal(reports, TakeEvents("RepeatTid {label=t7}").Count);
        }

        Assert.Equal("t7;", Preferences.GetString("zondruxTid"));
    }

    [Fact]
    public void TheShortWayAnswersOnlyForAnAdThatWasReady()
    {
        AddPlacement("Place", "Inter0");
        CustomExtensions.SetAdCommonCallback(() => m_Results.Add("common"));
        // With no ad ready neither the caller's callback nor the common one runs. The same holds
        // for the rewarded call below, where a toast appears for the placement MainReward but not
        // for Place.
        CustomExtensions.PlayInterAd("End", _ => m_Results.Add("early"), "Inter0", "Place");
        CustomExtensions.PlayAd("End", null, () => m_Results.Add("failed"), "Videos", "Place");
        Run();
        Assert.Null(Scenes.FindFirst<FloatMessageItem>());
        CustomExtensions.PlayAd("End", null, () => m_Results.Add("failed"), "Videos", "MainReward");
        Run();
        Assert.EndsWith("try again later.", Scenes.FindFirst<FloatMessageItem>()!.m_Text.Text);

        Load(m_Breaks);
        // Unlike a display made with the builder, this call shows the loaded interstitial in
        // no-ads mode too. The caller's callback runs before the common one.
        Ads.isNoAdsMode = true;
        CustomExtensions.PlayInterAd("End", _ => m_Results.Add("closed"), "Inter0", "Place");
        Run();
        Close(m_Breaks);
        Assert.Equal(1, Handler(m_Breaks).Shows);
        Assert.Equal(["closed", "common"], m_Results);
        Assert.Equal("c_ads_inter_success {label=End}", TakeEvents("c_ads")[^1]);
    }

    /// <summary>
    /// An answer without flags is recorded as an empty string, so "" in m_Results means that the
    /// callback ran, while an empty list means it did not. Run gives the display time to act before
    /// the test goes on.
    /// </summary>
    private void Request()
    {
        AdDisplayer.Builder().SetPlacementID("Place").SetOnAdShowResultCallback(OnResult).Show("Tag");
        Run();

        void OnResult(bool isShown, bool isRewarded, bool isClicked, string? rewardID) =>
            m_Results.Add((isShown ? "shown" : "") + (isRewarded ? " rewarded" : "") + (isClicked ? " clicked" : ""));
    }

    /// <summary>
    /// Reports a load on the handler at the given rank, 0 being the first in the interface's list,
    /// and lets the display react to it.
    /// </summary>
    private void Load(AdInterface slot, int rank = 0)
    {
        Handler(slot, rank).HandleOnAdLoaded();
        Run();
    }

    private void Close(AdInterface slot, int rank = 0)
    {
        Handler(slot, rank).HandleOnAdClosed();
        Run();
    }
}
