using System.Linq;
using Tern;

namespace Ostrel;

/// <summary>Reports a new player's ad value in the first days, and how far they get in the first 24 hours.</summary>
[TMonoSingleton("[SDK]/GgMgr")]
public sealed class GgMgr : MilestoneMgr<GgMgr>
{
    private const string FirstStartKey = "gg_first_start_day";
    private const string FirstDayEndKey = "gg_first_start_day_hours";
    private const string PassDayKey = "gg_pass_day";
    private const string FirstDayVideosKey = "gg_ipu_firstday";
    private const string FirstDayLevelKey = "gg_level_firstday";
    private const string LevelKey = "all_level_count";
    private const string LifetimeEcpmKey = "gg_ecpm_total";
    private const int UnreadableDay = 9999;
    private const int SecondsPerDay = 24 * 60 * 60;
    private const int LastPurchaseDay = 7;
    private const int LastSessionDay = 6;
    private const int MilestoneLevel = 10;
    private const float FirstReportSeconds = 5;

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

    private TierThresholds m_DicConfigByCountryLevel = new();
    private TierThresholds m_DicConfigByCountryIPU = new();

    /// <summary>Starts counting. The first half of the tiers are for levels, the rest for rewarded videos.</summary>
    public void Init(params object[] tiers)
    {
        if (m_Init)
            return;
        if (Preferences.GetString(FirstStartKey) == "")
        {
            StoreMoment(FirstStartKey, WallClock.Now);
            StoreMoment(FirstDayEndKey, WallClock.Now.AddDays(1));
        }

        m_DicConfigByCountryLevel = new TierThresholds(tiers[..(tiers.Length / 2)]);
        m_DicConfigByCountryIPU = new TierThresholds(tiers[(tiers.Length / 2)..]);
        EventSystem.S.Register(EngineEventID.OnRewardAdsSuccess, OnRewardAdsSuccess);
        EventSystem.S.Register(SDKEventID.OnWithDrawTaskSuccess, OnWithDrawTaskSuccess);
        EventSystem.S.Register(SDKEventID.OnAdECPM, OnAdECPM);
        StartTimeRecord();
        m_Init = true;
    }

    public override int GetPassDay() =>
        LoadMoment(FirstStartKey) is { } start ? (WallClock.Now - start).Days : UnreadableDay;

    /// <summary>The seconds left of the first 24 hours: 0 or less after them, or for a damaged record.</summary>
    public long GetPass24Hours()
    {
        if (Preferences.GetString(FirstDayEndKey) == "")
            return SecondsPerDay;
        return LoadMoment(FirstDayEndKey) is { } end ? (long)(end - WallClock.Now).TotalSeconds : -1;
    }

    public void UpdateLevelCount(int level)
    {
        if (GetPass24Hours() > 0)
        {
            if (m_DicConfigByCountryLevel.IsEmpty)
                return;
            Preferences.SetInt(FirstDayLevelKey, level);
            CustomEventFirstDayLevel(level);
        }
        Preferences.SetInt(LevelKey, level);
        CustomEventAllLevel(level);
    }

    protected override void ResetDailyData()
    {
        int day = GetPassDay();
        if (Preferences.GetInt(PassDayKey, NoDay) < day)
            Preferences.SetInt(PassDayKey, day);
    }

    protected override void StartTimeRecord()
    {
        base.StartTimeRecord();
        Timer.S.CallWithDelay(UpdateDailyEcpm, FirstReportSeconds);
    }

    private static void SendOnce(string? eventID) => DataAnalysisMgr.S.CustomEventLifeCircleSingle(eventID);

    private static void SendPassedTiers(int reached, int[] thresholds, string[] events)
    {
        for (int tier = 0; tier < thresholds.Length; tier++)
        {
            if (reached >= thresholds[tier])
                SendOnce(events.ElementAtOrDefault(tier));
        }
    }

    private static void CustomEventAllLevel(int level)
    {
        if (level >= MilestoneLevel)
            SendOnce(DataAnalysisDefine.Pass_Level_10);
    }

    private static void FirstDayWithdraw() => SendOnce(DataAnalysisDefine.FirstDay_withdraw_success);

    private static void WithdrawSuccess() => SendOnce(DataAnalysisDefine.Daily_withdraw_success);

    private void CustomEventFirstDayLevel(int level) =>
        SendPassedTiers(level, m_DicConfigByCountryLevel.ForPlayer(), s_LevelEvents);

    private void CustomEventIPU(int videos) => SendPassedTiers(
        videos, m_DicConfigByCountryIPU.ForPlayer(m_DicConfigByCountryLevel.FirstCountry), s_VideoEvents);

    private void UpdateDailyEcpm()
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

    private void OnAdECPM(int key, object[] args)
    {
        if (args is not [var report, ..])
            return;
        Preferences.SetFloat(LifetimeEcpmKey, Preferences.GetFloat(LifetimeEcpmKey) + EcpmOf(report));
        UpdateDailyEcpm();
    }

    private void OnRewardAdsSuccess(int key, object[] args)
    {
        if (GetPass24Hours() <= 0 || m_DicConfigByCountryIPU.IsEmpty)
            return;
        int videos = Preferences.GetInt(FirstDayVideosKey) + 1;
        Preferences.SetInt(FirstDayVideosKey, videos);
        CustomEventIPU(videos);
    }

    private void OnWithDrawTaskSuccess(int key, object[] args)
    {
        if (GetPassDay() <= 0)
            FirstDayWithdraw();
        WithdrawSuccess();
    }
}
