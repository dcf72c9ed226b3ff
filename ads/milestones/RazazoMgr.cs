using System.Linq;
using Tern;

namespace Ostrel;

/// <summary>Reports each tier that the day's ad value passes, and each cent that the ads have earned.</summary>
[TMonoSingleton("[SDK]/RazazoMgr")]
public sealed class RazazoMgr : MilestoneMgr<RazazoMgr>
{
    private const string FirstStartKey = "razazo_first_start_day";
    private const string PassDayKey = "razazo_pass_day";
    private const string EcpmTodayKey = "razazo_ecpm_today";
    private const string SentTierKey = "razazo_ecpm_index";
    private const string RevenueKey = "razazo_revenue_total";
    private const int NoTier = -1;
    private const float RevenueStep = 0.01f;

    private static readonly string[] s_TierEvents =
    [
        DataAnalysisDefine.AdLTV_OneDay_Top50Percent,
        DataAnalysisDefine.AdLTV_OneDay_Top40Percent,
        DataAnalysisDefine.AdLTV_OneDay_Top30Percent,
        DataAnalysisDefine.AdLTV_OneDay_Top20Percent,
        DataAnalysisDefine.AdLTV_OneDay_Top10Percent,
    ];

    private TierThresholds m_DicConfigByCountry = new();

    /// <summary>Starts counting, with the thresholds of each tier from the lowest. Only once.</summary>
    public void Init25(params object[] tiers)
    {
        if (m_Init)
            return;
        if (Preferences.GetString(FirstStartKey) == "" || LoadMoment(FirstStartKey) == null)
        {
            StoreMoment(FirstStartKey, WallClock.Now);
            Preferences.SetInt(PassDayKey, NoDay);
        }

        foreach (object tier in tiers)
            Log.i("[Brom]  razazo config {0}", tier);
        m_DicConfigByCountry = new TierThresholds(tiers);
        EventSystem.S.Register(SDKEventID.OnAdECPM, OnAdECPM);
        StartTimeRecord();
        m_Init = true;
    }

    public override int GetPassDay() => LoadMoment(FirstStartKey) is { } start ? (WallClock.Now - start).Days : 0;

    protected override void ResetDailyData()
    {
        int day = GetPassDay();
        if (Preferences.GetInt(PassDayKey, NoDay) >= day)
            return;
        Preferences.SetInt(PassDayKey, day);
        Preferences.SetFloat(EcpmTodayKey, 0);
        Preferences.SetInt(SentTierKey, NoTier);
    }

    private static void CustomEvent(int tier, int threshold)
    {
        string eventID = s_TierEvents.ElementAtOrDefault(tier) ?? "";
        FirebaseMgr.S.CustomEventWithRazazo25(eventID, threshold);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(eventID);
    }

    private static void CustomEvent30(float ecpm)
    {
        float total = ecpm / ImpressionsPerEcpm + Preferences.GetFloat(RevenueKey);
        if (total >= RevenueStep)
        {
            FirebaseMgr.S.CustomEventWithRazazo30(total);
            DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.Total_Ads_Revenue_001);
            total = 0;
        }
        Preferences.SetFloat(RevenueKey, total);
    }

    private void OnAdECPM(int key, object[] args)
    {
        if (m_DicConfigByCountry.IsEmpty || args is not [var report, ..])
            return;
        float ecpm = EcpmOf(report);
        CustomEvent30(ecpm);
        float today = Preferences.GetFloat(EcpmTodayKey) + ecpm;
        Preferences.SetFloat(EcpmTodayKey, today);

        // One report passes one tier at most.
        int[] thresholds = m_DicConfigByCountry.ForPlayer();
        int sent = Preferences.GetInt(SentTierKey, NoTier);
        for (int tier = 0; tier < thresholds.Length; tier++)
        {
            if (tier <= sent || today < thresholds[tier])
                continue;
            Preferences.SetInt(SentTierKey, tier);
            CustomEvent(tier, thresholds[tier]);
            return;
        }
    }
}
