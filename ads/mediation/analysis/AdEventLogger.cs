using static Ostrel.DataAnalysisDefine;

namespace Ostrel;

/// <summary>
/// Reports the use of one interface ("IPU": impressions per user). A format without event names reports nothing.
/// </summary>
public sealed class AdEventLogger(int adType)
{
    private readonly EventKeys? m_Keys = adType switch
    {
        AdType.Interstitial => new(INTERSTITIAL_STATE, INTERSTITIAL_IPU, IMPRESSION_INTERSTITIAL),
        AdType.RewardedVideo => new(REWARD_VIDEO_STATE, REWARD_VIDEO_IPU, IMPRESSION_VIDEO),
        AdType.MixView or AdType.MixFullScreen => new(MIXVIEW_STATE, MIXVIEW_VIDEO_IPU, IMPRESSION_MIXVIEW),
        _ => null,
    };

    public bool isEnable { get; set; }
    public string? adPlacement { get; set; }
    public string? adTag { get; set; }
    public string adInterface { get; set; } = "";

    /// <summary>Reports, once a day, that the format is in use.</summary>
    public void LogIPUInit()
    {
        if (isEnable && m_Keys != null)
            DataAnalysisMgr.S.CustomEventDailySingle(m_Keys.IPU, "INIT", max: true);
    }

    /// <summary>Reports a completed view and, when its unit is known, the network that served it.</summary>
    public void LogIPU(TDAdConfig? config)
    {
        if (!isEnable || m_Keys == null)
            return;
        DataAnalysisMgr.S.CustomEventWithDate(m_Keys.IPU, "IPU", max: true);
        AdAnalysisMgr.S.RecordAdReward(adInterface);
        if (config != null)
            DataAnalysisMgr.S.CustomEventWithAppsflyer(m_Keys.Impression, config.adPlatform);
    }

    // States, fills and requests are not reported.
    public void Log(string label) { }

    public void LogFill(TDAdConfig config) { }

    public void LogRequest(TDAdConfig config) { }

    private sealed record EventKeys(string State, string IPU, string Impression);
}
