/*
 * Checks when ads are due: the interval of a placement, and the AdsAnalysisMgr that spaces
 * interstitials by the player's history. SetRemote supplies the weights, the show counts move a
 * stored interval and grade, and these decide whether an interstitial or a second one is allowed.
 * Results are read back from Preferences or from the events sent. Remote values have to be set
 * before the counts they weigh, and set again after Reopen.
 */
using System.Linq;
using Tern;
using Xunit;

namespace Ostrel.Ads.Tests;

public sealed class PacingTests : MediationTest
{
    private static AdsAnalysisMgr Pacing => AdsAnalysisMgr.S;

    [Fact]
    public void PlacementsOfAGroupShareTheirLastShowAndKeepTheirOwnIntervals()
    {
        AdPlacement[] placements =
        [
            AddPlacement("Slow", "-", interval: 60, group: 1),
            AddPlacement("Quick", "-", interval: 20, group: 1),
            AddPlacement("Alone", "-", interval: 30),
            AddPlacement("Free", "-"),
        ];
        // Nothing has been shown yet, but the intervals already run from the start, so the
        // placement without one is alone in being due.
        Assert.Equal([false, false, false, true], placements.Select(placement => placement.IsTimeShowAble()));
        Host.StepBy(100);
        placements[1].RecordShowTime();
        // The show of Quick holds back Slow as well, since they share a group. At 21 seconds
        // Quick's own 20 are over while Slow still needs 60.
        Assert.Equal([false, false, true, true], placements.Select(placement => placement.IsTimeShowAble()));
        Host.StepBy(21);
        Assert.Equal([false, true, true, true], placements.Select(placement => placement.IsTimeShowAble()));
    }

    [Fact]
    public void APlacementWithoutARowHasNoIntervalAndIsNotFiled()
    {
        // Without a row there is no id to file the placement under, so Add logs an error. Timing
        // still works and the interface check does not throw.
        var placement = new AdPlacement(null);
        float shown = GameTime.UnscaledNow;
        placement.RecordShowTime();
        placement.CheckAdInterfaceValid();

        Assert.Equal((true, shown), (placement.IsTimeShowAble(), placement.lastShowTime));
        Ads.Add(placement);
        Assert.Equal(["A placement without a row is not filed."], Logged(Severity.Error));
    }

    [Fact]
    public void WithoutRemoteValuesInterstitialsAreDueAtOnceButNeverTwoInARow()
    {
        Assert.False(Pacing.IsInterAvailable());
        Run(1.1f);
        // The first answer turned true after about a second. The second stays false because no
        // secinter_time value was set.
        Assert.Equal((true, false), (Pacing.IsInterAvailable(), Pacing.IsSecInterAvaliable()));
        Assert.Contains("User_Grade10", Assert.Single(TakeEvents("User_Grade")));
    }

    [Fact]
    public void ThePlayersHistoryShortensTheIntervalAndOutlivesTheRun()
    {
        string[] remote =
        [
            "show_inter_time|100#10", "playtime_weight|0.9", "reward_weight|2", "inter_weight|1",
            "gameprocess_weight|20",
        ];
        SetRemote(remote);
        Pacing.AddRewardShowCount();
        // A reward weighs 2 and each point takes 10 off the base of 100, which gives 80 and grade
        // 2. The interstitial below adds 1 and gives 70 and grade 3.
        Assert.Equal((80, 2), Stored());
        Host.StepBy(61);
        // A minute of play at the weight 0.9 changes neither number.
        Assert.Equal((80, 2), Stored());
        Pacing.AddInterShowCount();
        Assert.Equal((70, 3), Stored());

        Reopen();
        SetRemote(remote);
        Assert.Equal(1, Pacing.lastShowVideoPassTime);
        Assert.Equal((70, 3), Stored());
        Pacing.SetGameProcess();
        // The weight of 20 would take the interval far below zero, so it stops at 0 and the grade
        // at 10.
        Assert.Equal((0, 10), Stored());

        static (int, int) Stored() => (Preferences.GetInt("Inter_Interval"), Preferences.GetInt("User_Grade"));
    }

    /// <summary>
    /// The weight 300000000 times 10 is 3000000000, above the largest int of 2147483647, so plain
    /// int arithmetic would flip the sign. The interval stops at 0 or, when the step is negative
    /// and it grows, at int.MaxValue. A step of 0 leaves the base of 100 whatever the weight.
    /// </summary>
    [Theory]
    [InlineData("100#10", "300000000", 0, 10)]
    [InlineData("100#-10", "300000000", int.MaxValue, 0)]
    [InlineData("100#10", "1e12", 0, 10)]
    [InlineData("100#0", "1e12", 100, 0)]
    public void AHugeRemoteWeightPinsTheIntervalInsteadOfWrappingIt(string times, string weight, int interval, int grade)
    {
        SetRemote($"show_inter_time|{times}", $"gameprocess_weight|{weight}");
        Pacing.SetGameProcess();
        Assert.Equal((interval, grade), (Preferences.GetInt("Inter_Interval"), Preferences.GetInt("User_Grade")));
    }

    [Fact]
    public void EachInterstitialRestartsTheIntervalEvenWhileOneIsRunning()
    {
        SetRemote("show_inter_time|10#0");
        var breaks = AddInterface<AdFullScreenInterface>("Inter0", AdType.Interstitial, "a|fake|1");
        Handler(breaks).HandleOnAdLoaded();
        // The ad is loaded but not yet due, and isAdReady takes both into account.
        Assert.False(breaks.isAdReady);
        Run(5.5f);
        Pacing.AddInterShowCount();

        // Without the restart at 5.5 seconds the ad would be due about halfway through this span.
        // It has to stay unready throughout and then turn ready within the next half second.
        Assert.False(Host.RunUntil(() => breaks.isAdReady, 10.9f));
        RunUntil(() => breaks.isAdReady, 0.5f);
    }

    /// <summary>
    /// One point takes 50 off 100, so the interval is 50: a threshold of 49 excludes it and 50
    /// admits it. About 600 of 1000 draws then succeed, and the margin of 60 is nearly four
    /// standard deviations, so chance rarely breaks the test.
    /// </summary>
    [Theory]
    [InlineData(49, 0, 0)]
    [InlineData(50, 540, 660)]
    public void ASecondInterstitialNeedsAShortIntervalAndLuckByGrade(int threshold, int least, int most)
    {
        SetRemote("show_inter_time|100#50", "gameprocess_weight|1", $"secinter_time|{threshold}");
        Pacing.SetGameProcess();
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => Pacing.IsSecInterAvaliable()), least, most);
    }

    [Fact]
    public void CompletedViewsAreReportedAndEveryTenthIsCounted()
    {
        // With 8 views stored, the two rewarded ones below reach 10.
        Preferences.SetInt("Videos", 8);
        var handler = Handler(AddInterface<AdFullScreenInterface>("Videos", AdType.RewardedVideo, "a|fake|1"));
        AddInterface<AdFullScreenInterface>("More", AdType.RewardedVideo);
        AddInterface<AdNativeInterface>("Nameless", AdType.NativeAD);
        Assert.StartsWith("IPU_RewardVideo {label=INIT", Assert.Single(TakeEvents("INIT")));

        foreach (bool isRewarded in new[] { true, false, true })
        {
            handler.HandleOnAdLoaded();
            Run();
            Ads.GetAdInterface("Videos")!.ShowAd("");
            if (isRewarded)
                handler.HandleOnAdRewarded();
            handler.HandleOnAdClosed();
        }

        Run();
        // The middle view was closed without a reward, so it leaves no impression and does not
        // count. The tenth view sends its count before its impression.
        Assert.Equal(
            ["Impression_Video {label=fake}", "RewardCount {label=Videos-10}", "Impression_Video {label=fake}"],
            TakeEvents().Where(sent => sent.StartsWith("Impression") || sent.StartsWith("RewardCount")));
    }
}
