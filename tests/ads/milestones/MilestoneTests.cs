using System;
using System.Collections.Generic;
using System.Globalization;
using Tern;
using Xunit;

namespace Ostrel.Ads.Tests;

public sealed class MilestoneTests : LiveAdsTest
{
    private const string Tier = "AdLTV_OneDay_Top";

    [Fact]
    public void EachReportPassesOneTierAtMostUntilANewDayStartsOver()
    {
        Start();
        // The first 50 is already above both 32 and 46, yet it sends one tier, and the next waits
        // for another report. The total of 100 outlives the restart, so reports of 0 are enough to
        // send 65 and 96.
        Report(50, 50);
        Assert.Equal([$"{Tier}50Percent 32", $"{Tier}40Percent 46"], TakeTiers());

        Reopen(daysLater: 0.9);
        Start();
        Report(0, 0, 0);
        Assert.Equal([$"{Tier}30Percent 65", $"{Tier}20Percent 96"], TakeTiers());
        Assert.Equal([$"{Tier}30Percent {{}}", $"{Tier}20Percent {{}}"], StandIns.Analytics.AppsFlyer.TakeEvents());

        Host.Clock.Advance(TimeSpan.FromDays(0.1));
        Host.StepBy(61);
        // The total starts at 0 again: 31 stays below the first tier, and 31 + 1 reaches 32
        // exactly, which is enough.
        Report(31);
        Assert.Empty(TakeTiers());
        Report(1);
        Assert.Equal([$"{Tier}50Percent 32"], TakeTiers());
    }

    [Fact]
    public void RevenueIsSentCentByCentInAnyCultureAndAnUnknownOneCountsNothing()
    {
        Info = Info with { Culture = CultureInfo.GetCultureInfo("de-DE") };
        Reopen();
        Start();
        // The negative and the undefined value add nothing, and 7.5 / 1000 is less than a cent.
        // The 5.5 sent next, as a float, makes it 13 / 1000 = 0.013.
        Report(7.5, -1000, double.NaN);
        Assert.Empty(TakeEvents("Total_Ads"));
        EventSystem.S.Send(SDKEventID.OnAdECPM, 5.5f);
        Assert.Equal(0.013, (double)Assert.Single(Firebase.Events).Parameters!["value"]!, tolerance: 1e-6);
        Report(2.625);
        Assert.Equal(["Total_Ads_Revenue_001"], TakeEvents("Total_Ads"));
        Assert.Equal(15.625f, Preferences.GetFloat("razazo_ecpm_today"));

        Reopen(daysLater: 1.5);
        Start();
        Report(0);
        Assert.Equal(["af_purchase {purchase=0,015625}", "af_app_opened {session=0,015625}"], TakeEvents("af_"));
    }

    /// <summary>
    /// Without a usable "en" the first entry with a number wins: in the last case "lots", "junk"
    /// and the empty "fr" are passed over, and "7=8" is read as 7.
    /// </summary>
    [Theory]
    [InlineData("id=9|en=3", 3)]
    [InlineData("fr=4|id=9", 4)]
    [InlineData("en=lots|junk|fr=|id=7=8", 7)]
    public void ThePlayersLanguageOrElseTheFirstSoundPairSetsAThreshold(string remote, int threshold)
    {
        Firebase.Active["Razazo25_Top50Percent"] = Firebase.Active["LevelEvents_Top40Percent"] = remote;
        Firebase.Active["intervideo_config"] = "5|0|0|0";
        bool hasFinished = false;
        EventSystem.S.Register(SDKEventID.OnFirebaseRemoteFinish, (_, _) => hasFinished = true);
        Start();
        Report(9);

        Assert.Equal([$"{Tier}50Percent {threshold}"], TakeTiers());
        Assert.True(hasFinished && AdsMgr.S.IsTimeShowAble(6));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 1)]
    [InlineData(8, 0)]
    public void TheAdValueIsReportedOnceOnEachOfTheFirstDays(int day, int events)
    {
        Start();
        Report(500);
        Reopen(day + 0.5);
        Start();
        Host.Run(6);
        Report(500);
        // The value is 500 / 1000 from the earlier start, without the 500 reported just now. The
        // slice keeps the front of the list, so the single event of day 7 is af_purchase.
        string[] expected = ["af_purchase {purchase=0.5}", "af_app_opened {session=0.5}"];
        Assert.Equal(expected[..events], TakeEvents("af_"));
    }

    [Theory]
    [InlineData("id=14")]
    [InlineData("fr=14")]
    public void VideosOfTheFirstDayPassEachTierOnceWhateverCountryTheLevelsName(string levels)
    {
        Firebase.Active["LevelEvents_Top40Percent"] = levels;
        Start();
        Assert.Equal(["FirstDay_RewardVideo_FortyPercent"], Watch(videos: 4));
        Assert.Equal(["FirstDay_RewardVideo_ThirtyFivePercent"], Watch(videos: 1));
        Host.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Empty(Watch(videos: 5));

        List<string> Watch(int videos)
        {
            for (int i = 0; i < videos; i++)
                EventSystem.S.Send(EngineEventID.OnRewardAdsSuccess);
            return TakeEvents();
        }
    }

    [Theory]
    [InlineData(0, 9, "FirstDay_withdraw_success Daily_withdraw_success")]
    [InlineData(0, 16, "FirstDay_LevelEvents_FortyPercent FirstDay_LevelEvents_ThirtyFivePercent Pass_Level_10 "
        + "FirstDay_withdraw_success Daily_withdraw_success")]
    [InlineData(1, 18, "Pass_Level_10 Daily_withdraw_success")]
    public void LevelsAndWithdrawalsAreReportedOnceAndSomeOnlyOnTheFirstDay(int day, int level, string expected)
    {
        Start();
        Host.Clock.Advance(TimeSpan.FromDays(day));
        // The second round repeats the same level and withdrawal and must add nothing. Unlike
        // revenue, one jump to level 16 sends two tiers at once.
        for (int i = 0; i < 2; i++)
        {
            GgMgr.S.UpdateLevelCount(level);
            EventSystem.S.Send(SDKEventID.OnWithDrawTaskSuccess);
        }
        Assert.Equal(expected.Split(' '), TakeEvents());
    }

    [Fact]
    public void DamagedStartMomentsStopNothing()
    {
        // Unreadable dates must not stop the launch: GgMgr falls back to 9999 and -1, while
        // RazazoMgr counts afresh from this start.
        foreach (string key in new[] { "razazo_first_start_day", "gg_first_start_day", "gg_first_start_day_hours" })
            Preferences.SetString(key, "damaged");
        Start();
        Assert.Equal((9999, -1), (GgMgr.S.GetPassDay(), GgMgr.S.GetPass24Hours()));
        Host.Clock.Advance(TimeSpan.FromDays(2));
        Assert.Equal(2, RazazoMgr.S.GetPassDay());
    }

    private static void Report(params double[] ecpms)
    {
        foreach (double ecpm in ecpms)
            EventSystem.S.Send(SDKEventID.OnAdECPM, ecpm);
    }

    /// <summary>The tiers that Firebase has heard of since the last time, as "name threshold".</summary>
    private List<string> TakeTiers() => Firebase.TakeEvents()
        .FindAll(sent => sent.StartsWith(Tier))
        .ConvertAll(sent => sent.Replace("{value=", "").Replace(", currency=USD}", ""));
}
