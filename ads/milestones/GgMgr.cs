/*
 * Keeps a new player's first start, lifetime eCPM and first-day video count in Preferences, and
 * turns them into analytics events. Init stores the start, parses the tiers, registers three
 * handlers and starts the timers. After that, ads, videos and withdrawals arrive through
 * EventSystem, while levels come from calls to UpdateLevelCount. SendOnce leaves it to
 * DataAnalysisMgr to drop repeats. Two clocks apply: GetPassDay picks the reporting days, and
 * GetPass24Hours closes the first-day counts.
 */
using System.Collections.Generic;
using System.Linq;
using Tern;
using static Ostrel.MilestoneRecords;

namespace Ostrel;

/// <summary>
/// Reports a new player's ad value in the first days, and how far they get in the first 24 hours. Days are 24 hours
/// each, from the first start.
/// </summary>
[TMonoSingleton("[SDK]/GgMgr")]
public sealed class GgMgr : TMonoSingleton<GgMgr>
{
    private const string FirstStartKey = "gg_first_start_day";
    private const string FirstDayEndKey = "gg_first_start_day_hours";
    private const string PassDayKey = "gg_pass_day";
    private const string FirstDayVideosKey = "gg_ipu_firstday";
    private const string FirstDayLevelKey = "gg_level_firstday";
    private const string LevelKey = "all_level_count";
    private const string LifetimeEcpmKey = "gg_ecpm_total";
    /// <summary>
    /// Below day 0, so the first check of a new installation stores its day.
    /// </summary>
    private const int NoDay = -1;
    /// <summary>
    /// Above every reporting window, so an unreadable start matches none of the days 1 to 7 and
    /// does not count as the first day.
    /// </summary>
    private const int UnreadableDay = 9999;
    private const int SecondsPerDay = 24 * 60 * 60;
    private const int LastPurchaseDay = 7;
    private const int LastSessionDay = 6;
    private const int MilestoneLevel = 10;
    private const float FirstReportSeconds = 5;

    /// <summary>
    /// Indexed by tier, in the order that Init receives them, so reordering this array changes
    /// which event a threshold sends.
    /// </summary>
    private static readonly string[] s_LevelEvents =
    [
        DataAnalysisDefine.FirstDay_LevelEvents_FortyPercent,
        DataAnalysisDefine.FirstDay_LevelEvents_ThirtyFivePercent,
        DataAnalysisDefine.FirstDay_LevelEvents_ThirtyPercent,
    ];

    private static readonly string[] s_VideoEvents =
    [
        DataAnalysisDefine.FirstDay_RewardVideo_FortyPercent,
        DataAnalysisDefine.FirstDay_RewardVideo_ThirtyFivePercent,
        DataAnalysisDefine.FirstDay_RewardVideo_ThirtyPercent,
    ];

    private bool m_Init;
    private readonly List<string> m_LstAllConfigStringLevel = [];
    private readonly Dictionary<string, List<int>> m_DicConfigByCountryLevel = [];
    private readonly List<string> m_LstAllConfigStringIPU = [];
    private readonly Dictionary<string, List<int>> m_DicConfigByCountryIPU = [];
    private int m_GameplayTimer;
    /// <summary>
    /// The first country named in the level tiers, or in the video tiers if no level pair parses.
    /// ForPlayer turns to it when the player's language has no entry.
    /// </summary>
    private string m_NatvieCountry = "";

    /// <summary>Starts counting. The first half of the tiers are for levels, the rest for rewarded videos.</summary>
    public void Init(params object[] tiers)
    {
        if (m_Init)
            return;
        if (Preferences.GetString(FirstStartKey) == "")
        {
            // One reading of the clock serves both, so the window is exactly 24 hours. This must
            // precede ResetDailyData: without a stored start GetPassDay gives 9999, which would
            // stay as the passed day, since that value only rises.
            var now = WallClock.Now;
            StoreMoment(FirstStartKey, now);
            StoreMoment(FirstDayEndKey, now.AddDays(1));
        }

        ResetDailyData();
        m_LstAllConfigStringLevel.Clear();
        m_LstAllConfigStringIPU.Clear();
        m_DicConfigByCountryLevel.Clear();
        m_DicConfigByCountryIPU.Clear();
        // Integer halves: six tiers give three and three, while five give two for levels and three
        // for videos.
        for (int i = 0; i < tiers.Length; i++)
            (i < tiers.Length / 2 ? m_LstAllConfigStringLevel : m_LstAllConfigStringIPU).Add($"{tiers[i]}");
        ParseTiers(m_LstAllConfigStringLevel, m_DicConfigByCountryLevel, ref m_NatvieCountry);
        ParseTiers(m_LstAllConfigStringIPU, m_DicConfigByCountryIPU, ref m_NatvieCountry);
        EventSystem.S.Register(EngineEventID.OnRewardAdsSuccess, OnRewardAdsSuccess);
        EventSystem.S.Register(SDKEventID.OnWithDrawTaskSuccess, OnWithDrawTaskSuccess);
        EventSystem.S.Register(SDKEventID.OnAdECPM, OnAdECPM);
        StartTimeRecord();
        m_Init = true;
    }

    /// <summary>The whole days since the first start; 9999 when the record cannot be read.</summary>
    public int GetPassDay() =>
        Preferences.GetString(FirstStartKey) != "" && LoadMoment(FirstStartKey) is { } start
            ? (WallClock.Now - start).Days
            : UnreadableDay;

    /// <summary>The seconds left of the first 24 hours: 0 or less after them, and -1 for a damaged record.</summary>
    public long GetPass24Hours()
    {
        // With no record yet, the whole day is still ahead.
        if (Preferences.GetString(FirstDayEndKey) == "")
            return SecondsPerDay;
        return LoadMoment(FirstDayEndKey) is { } end ? (long)(end - WallClock.Now).TotalSeconds : -1;
    }

    public void UpdateLevelCount(int level)
    {
        if (GetPass24Hours() > 0)
        {
            if (m_DicConfigByCountryLevel.Count == 0)
                return;
            Preferences.SetInt(FirstDayLevelKey, level);
            // Every tier reached is sent on each call: with thresholds 5, 8 and 12, level 9 sends
            // tiers 0 and 1.
            var thresholds = ForPlayer(m_DicConfigByCountryLevel, m_NatvieCountry);
            for (int tier = 0; tier < thresholds.Count; tier++)
            {
                if (level >= thresholds[tier])
                    CustomEventFirstDayLevel(tier);
            }
        }

        Preferences.SetInt(LevelKey, level);
        CustomEventAllLevel(Preferences.GetInt(LevelKey));
    }

    /// <summary>
    /// Only moves the stored day forward, so a clock set back changes nothing here; the video count
    /// and the lifetime sum stay as they are.
    /// </summary>
    public void ResetDailyData()
    {
        int day = GetPassDay();
        if (Preferences.GetInt(PassDayKey, NoDay) < day)
            Preferences.SetInt(PassDayKey, day);
    }

    public void StartTimeRecord()
    {
        ResetDailyData();
        // Replaces the running check, so a repeated call does not leave two of them.
        Timer.S.Cancel(m_GameplayTimer);
        m_GameplayTimer = Timer.S.Post2Really(_ => ResetDailyData(), DayCheckSeconds, Endless);
        Timer.S.CallWithDelay(UpdateDailyEcpm, FirstReportSeconds);
    }

    /// <summary>
    /// Runs shortly after StartTimeRecord and again after each eCPM report. Day 0 sends nothing,
    /// day 7 sends only the purchase, and later days send nothing. Dividing the eCPM sum by 1000
    /// gives dollars: 2500 becomes 2.5.
    /// </summary>
    public void UpdateDailyEcpm()
    {
        var hub = DataAnalysisMgr.S;
        int day = GetPassDay();

        // Unlike every other sum of money, these two are reported in the device's own number format.
        string dollars = (Preferences.GetFloat(LifetimeEcpmKey) / ImpressionsPerEcpm).ToString(App.Info.Culture);
        if (day is >= 1 and <= LastPurchaseDay)
            hub.CustomEventDailySingleDic(DataAnalysisDefine.af_purchase, new() { ["purchase"] = dollars });
        if (day is >= 1 and <= LastSessionDay)
            hub.CustomEventDailySingleDic(DataAnalysisDefine.af_app_opened, new() { ["session"] = dollars });
    }

    /// <summary>Reports a tier of rewarded videos, once for the installation.</summary>
    public void CustomEventIPU(int tier) => SendOnce(s_VideoEvents.ElementAtOrDefault(tier));

    /// <summary>Reports a tier of levels, once for the installation.</summary>
    public void CustomEventFirstDayLevel(int tier) => SendOnce(s_LevelEvents.ElementAtOrDefault(tier));

    public void CustomEventAllLevel(int level)
    {
        if (level >= MilestoneLevel)
            SendOnce(DataAnalysisDefine.Pass_Level_10);
    }

    public void FirstDayWithdraw() => SendOnce(DataAnalysisDefine.FirstDay_withdraw_success);

    public void WithdrawSuccess() => SendOnce(DataAnalysisDefine.Daily_withdraw_success);

    private static void SendOnce(string? eventID) => DataAnalysisMgr.S.CustomEventLifeCircleSingle(eventID);

    private void OnAdECPM(int key, object[] args)
    {
        if (args is not [var report, ..])
            return;
        // EcpmOf gives 0 for an unknown or unreadable value, so a bad report leaves the sum
        // unchanged.
        Preferences.SetFloat(LifetimeEcpmKey, Preferences.GetFloat(LifetimeEcpmKey) + EcpmOf(report));
        UpdateDailyEcpm();
    }

    private void OnRewardAdsSuccess(int key, object[] args)
    {
        if (GetPass24Hours() <= 0 || m_DicConfigByCountryIPU.Count == 0)
            return;
        // Kept in Preferences, so the count goes on after a restart; it stops growing once the 24
        // hours end.
        int count = Preferences.GetInt(FirstDayVideosKey) + 1;
        Preferences.SetInt(FirstDayVideosKey, count);
        var thresholds = ForPlayer(m_DicConfigByCountryIPU, m_NatvieCountry);
        for (int tier = 0; tier < thresholds.Count; tier++)
        {
            if (count >= thresholds[tier])
                CustomEventIPU(tier);
        }
    }

    private void OnWithDrawTaskSuccess(int key, object[] args)
    {
        // Day 0 lasts until 24 hours after the first start; a withdrawal within it sends both
        // events.
        if (GetPassDay() <= 0)
            FirstDayWithdraw();
        WithdrawSuccess();
    }
}
