/*
 * Turns each eCPM report into two running sums in Preferences: the day's eCPM, compared with the
 * tiers, and the dollars earned since the last revenue event. Init25 must run first: it settles
 * the start moment, parses the tiers and registers OnAdECPM, which feeds both sums. A timer calls
 * ResetDailyData every minute, which on a new day clears the day's sum and the last tier sent, but
 * lets the dollars carry over. Events go out through FirebaseMgr and DataAnalysisMgr.
 */
using System.Collections.Generic;
using System.Linq;
using Tern;
using static Ostrel.MilestoneRecords;

namespace Ostrel;

/// <summary>
/// Reports each tier that the day's ad value passes, and each cent that the ads have earned. Days are 24 hours each,
/// from the first start.
/// </summary>
[TMonoSingleton("[SDK]/RazazoMgr")]
public sealed class RazazoMgr : TMonoSingleton<RazazoMgr>
{
    private const string FirstStartKey = "razazo_first_start_day";
    private const string PassDayKey = "razazo_pass_day";
    private const string EcpmTodayKey = "razazo_ecpm_today";
    private const string SentTierKey = "razazo_ecpm_index";
    private const string RevenueKey = "razazo_revenue_total";
    private const int NoDay = -1;
    /// <summary>
    /// Below tier 0, so that the first tier of a day can still be sent.
    /// </summary>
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

    private bool m_Init;
    private readonly List<string> m_LstAllConfigString = [];
    private readonly Dictionary<string, List<int>> m_DicConfigByCountry = [];
    private int m_GameplayTimer;
    private string m_NatvieCountry = "";

    /// <summary>Starts counting, with the thresholds of each tier from the lowest. Only once.</summary>
    public void Init25(params object[] tiers)
    {
        if (m_Init)
            return;
        if (Preferences.GetString(FirstStartKey) == "")
            StoreMoment(FirstStartKey, WallClock.Now);
        else if (LoadMoment(FirstStartKey) == null)
        {
            // A damaged record would stop every count: the days start over from now.
            StoreMoment(FirstStartKey, WallClock.Now);
            // Without this, a stored day such as 12 would hold back ResetDailyData until the
            // restarted count reached day 13.
            Preferences.SetInt(PassDayKey, NoDay);
        }

        ResetDailyData();
        m_LstAllConfigString.Clear();
        m_DicConfigByCountry.Clear();
        foreach (object tier in tiers)
        {
            m_LstAllConfigString.Add($"{tier}");
            Log.i("[Brom]  razazo config {0}", tier);
        }

        // Runs after the list is full, because each country's thresholds are sized by the number
        // of tiers.
        ParseTiers(m_LstAllConfigString, m_DicConfigByCountry, ref m_NatvieCountry);
        EventSystem.S.Register(SDKEventID.OnAdECPM, OnAdECPM);
        StartTimeRecord();
        m_Init = true;
    }

    /// <summary>The whole days since the first start.</summary>
    public int GetPassDay() => LoadMoment(FirstStartKey) is { } start ? (WallClock.Now - start).Days : 0;

    /// <summary>Begins a new day, if one has come.</summary>
    public void ResetDailyData()
    {
        int day = GetPassDay();
        // A day equal to or below the stored one keeps its sums, so a clock set back does not
        // clear them.
        if (Preferences.GetInt(PassDayKey, NoDay) >= day)
            return;
        Preferences.SetInt(PassDayKey, day);
        Preferences.SetFloat(EcpmTodayKey, 0);
        Preferences.SetInt(SentTierKey, NoTier);
    }

    public void StartTimeRecord()
    {
        ResetDailyData();
        Timer.S.Cancel(m_GameplayTimer);
        m_GameplayTimer = Timer.S.Post2Really(_ => ResetDailyData(), DayCheckSeconds, Endless);
    }

    public void CustomEvent(int tier, int threshold)
    {
        string eventID = s_TierEvents.ElementAtOrDefault(tier) ?? "";
        FirebaseMgr.S.CustomEventWithRazazo25(eventID, threshold);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(eventID);
    }

    /// <summary>
    /// The whole sum is reported before it returns to 0, so what exceeds a cent is not lost. With
    /// 0.006 dollars kept, an eCPM of 5 adds 0.005, and 0.011 is sent.
    /// </summary>
    public void CustomEvent30(float ecpm)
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
        if (m_DicConfigByCountry.Count == 0 || args is not [var report, ..])
            return;
        float ecpm = EcpmOf(report);
        CustomEvent30(ecpm);
        float today = Preferences.GetFloat(EcpmTodayKey) + ecpm;
        Preferences.SetFloat(EcpmTodayKey, today);

        // One report passes one tier at most.
        var thresholds = ForPlayer(m_DicConfigByCountry, m_NatvieCountry);
        // Finds the lowest tier reached but not yet sent today, which needs thresholds that rise
        // with the tier. With 10, 20 and 30 and a jump from 0 to 25, this report sends tier 0 and
        // the next one that day sends tier 1, even if it adds nothing.
        for (int tier = 0; tier < thresholds.Count; tier++)
        {
            if (today < thresholds[tier] || Preferences.GetInt(SentTierKey, NoTier) >= tier)
                continue;
            Preferences.SetInt(SentTierKey, tier);
            CustomEvent(tier, thresholds[tier]);
            return;
        }
    }
}
