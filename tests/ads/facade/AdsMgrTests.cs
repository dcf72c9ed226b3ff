/*
 * Drives AdsMgr the way a game would, with Max scripting how the ad units behave and Host moving
 * time forward. It checks the wait between interstitials, the counting of clicks, the reports of
 * failed shows, the toast after a miss and the no-ads flag. PlayVideo and PlayInterstitial make a
 * request, let it settle and leave the callback's answer in m_Answers, so that list shows which
 * callback ran and in what order. TakeEvents empties what it returns, so a call to it also marks
 * where the next check begins.
 */
using System.Collections.Generic;
using Kestrow.Platform;
using SDKAdapter.ApplovinMax;
using Tern;
using Xunit;

namespace Ostrel.Ads.Tests;

public sealed class AdsMgrTests : LiveAdsTest
{
    private readonly List<string> m_Answers = [];

    /// <summary>
    /// In 3|30|10|20, level 3 is refused even after 999 seconds, level 4 must wait 30 seconds, and
    /// from level 11 on 20 seconds are enough. With 0.5|10|0|0 the last pair does not take over, as
    /// level 5 still waits 10 seconds.
    /// </summary>
    [Theory]
    [InlineData("3|30|10|20", 3, 999, false)]
    [InlineData("3|30|10|20", 4, 29, false)]
    [InlineData("3|30|10|20", 4, 30, true)]
    [InlineData("3|30|10|20", 10, 20, false)]
    [InlineData("3|30|10|20", 11, 20, true)]
    [InlineData("0.5|10|0|0", 0, 10, true)]
    [InlineData("0.5|10|0|0", 5, 9, false)]
    [InlineData("abc|x|1|2", 1, 0, true)]
    [InlineData("abc|x|1|2", 2, 1, false)]
    [InlineData("", 1, 21, false)]
    [InlineData("2", 2, 22, false)]
    [InlineData("2", 3, 21, false)]
    [InlineData("2", 3, 22, true)]
    public void TheRemoteRuleGatesInterstitialsByLevelAndTime(string rule, int level, float seconds, bool isAllowed)
    {
        // Sets a known 22 second wait before the tested rule. The cases "" and "2" are decided by
        // it, which shows that absent parts keep their earlier values, whereas an unreadable part
        // does not: abc|x lets level 1 through at 0 seconds.
        AdsMgr.S.InitRemoteInterCd("-1|22|-1|-1");
        AdsMgr.S.InitRemoteInterCd(rule);
        Host.StepBy(seconds);
        Assert.Equal(isAllowed, AdsMgr.S.IsTimeShowAble(level));
    }

    [Fact]
    public void AnAdOfEitherKindRestartsTheCoolDownAndTellsOfItsClick()
    {
        Start();
        Host.StepBy(22);
        PlayInterstitial();
        Max.Interstitials.Click("pause");
        Settle();
        // The click is held back until the ad closes, when it arrives as the callback's argument.
        // The next interstitial answers False, so a click does not carry over.
        Assert.Empty(m_Answers);
        CloseAd();
        Assert.False(AdsMgr.S.IsTimeShowAble(1));

        Host.StepBy(22);
        PlayInterstitial();
        CloseAd();
        Host.StepBy(22);
        PlayVideo();
        // A video that is still playing has not restarted the wait. That happens once its reward
        // time has run out.
        Assert.True(AdsMgr.S.IsTimeShowAble(1));
        Host.Run(AdPlaceholder.RewardSeconds);
        Assert.False(AdsMgr.S.IsTimeShowAble(1));
        Assert.Equal(["closed True", "closed False", "rewarded False"], m_Answers);
    }

    [Fact]
    public void AFailedShowIsToldOnlyToTheRequesterOfAVideoAndTheUnitReloads()
    {
        Start();
        Host.StepBy(22);
        TakeEvents();
        // The events print 77 as a number because the enum has no name for it. Both units get the
        // same error, so the different outcomes below come from the kind of ad.
        Max.RewardedAds.DisplayError = Max.Interstitials.DisplayError =
            new MaxError((MaxErrorCode)77) { NetworkCode = 3, NetworkMessage = "busy" };
        PlayVideo();
        Assert.Equal(
            [
                "s_ads_reward_click {label=tag}", "s_ads_reward_ready {label=tag}", "s_ads_reward_failed {label=tag}",
                "s_ads_reward_request",
                "s_ads_reward_displayed_failed {type=2, ad_unitId=video, network_name=placeholder, error_code=77, "
                    + "network_error_code=3, network_error_msg=busy}",
                "s_ads_reward_fill",
            ],
            TakeEvents("s_ads"));

        PlayInterstitial();
        Assert.Contains("s_ads_inter_falied {label=tag}", TakeEvents());
        // The one answer comes from the video. The failed interstitial leaves just an event, and
        // neither failure restarts the wait, so an interstitial is still allowed.
        Assert.Equal(["failed"], m_Answers);
        Assert.True(AdsMgr.S.IsTimeShowAble(1));
    }

    [Fact]
    public void AClickCountsOncePerTagInFiveSecondsEvenAcrossARestart()
    {
        // An unreadable stored time must not swallow the first click on that tag, which is
        // expected among the events below.
        Preferences.SetString("reward_event_time_other", "damaged");
        Start();
        Ask("tag");
        Host.StepBy(2);
        Ask("tag");
        Ask("other");
        Assert.Equal(["s_ads_reward_click {label=tag}", "s_ads_reward_click {label=other}"], TakeEvents("s_ads"));

        Reopen();
        Start();
        Ask("tag");
        Assert.Empty(TakeEvents("s_ads"));
        Host.StepBy(2);
        Ask("tag");
        Assert.Single(TakeEvents("s_ads"));

        // The interface does not exist, yet the click event is sent, so clicks are counted whether
        // or not an ad can be shown.
        static void Ask(string tag) => AdsMgr.S.PlayRewardAd(tag, null, null, "Missing");
    }

    [Fact]
    public void TheFifteenthMissInARowBlamesTheNetwork()
    {
        Start();
        // Misses 1 to 14 advise trying later, 15 and 16 blame the network. A miss is answered by
        // the toast alone, since the failure callback adds nothing to m_Answers.
        for (int miss = 1; miss <= 16; miss++)
            Assert.EndsWith(miss < 15 ? "try again later." : "check your network.", ToastOfAMiss());
        Assert.Empty(m_Answers);

        // A video that was shown ends the run of misses, so the next one counts as the first
        // again.
        PlayVideo();
        CloseAd();
        Assert.EndsWith("try again later.", ToastOfAMiss());

        string ToastOfAMiss()
        {
            Host.Run(5);
            PlayVideo("Missing");
            return Scenes.FindFirst<FloatMessageItem>()!.m_Text.Text;
        }
    }

    [Fact]
    public void NoAdsModeIsStoredAndAnnouncedOnlyWhenItChanges()
    {
        int changes = 0;
        EventSystem.S.Register(SDKEventID.OnNoAdModeChange, (_, _) => changes++);
        // Writing the value the flag already has stores nothing, which is why the key is still
        // absent. Of the two writes of true below, the first alone raises the event.
        AdsMgr.S.isNoAdsMode = false;
        Assert.False(Preferences.Has("key_noads"));
        AdsMgr.S.isNoAdsMode = true;
        AdsMgr.S.isNoAdsMode = true;
        Assert.Equal((1, 1), (changes, Preferences.GetInt("key_noads")));
    }

    private void PlayVideo(string inter = "Reward0")
    {
        AdsMgr.S.PlayRewardAd("tag", click => m_Answers.Add($"rewarded {click}"), () => m_Answers.Add("failed"), inter);
        Settle();
    }

    private void PlayInterstitial()
    {
        AdsMgr.S.PlayInterAd("tag", click => m_Answers.Add($"closed {click}"), level: 1, "Inter0");
        Settle();
    }
}
