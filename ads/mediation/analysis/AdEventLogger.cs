using static Ostrel.DataAnalysisDefine;

namespace Ostrel;

/// <summary>
/// Reports the use of one interface ("IPU": impressions per user). A format without event names reports nothing.
/// </summary>
public sealed class AdEventLogger
{
    public bool isEnable { get; set; }
    public string? adPlacement { get; set; }
    public string? adTag { get; set; }
    public string adInterface { get; set; } = "";

    // The format and its state event are kept with the others, though states are not reported.
#pragma warning disable CS0414, IDE0052
    private readonly int m_AdType;
    private readonly string? m_StateEventKey;
#pragma warning restore CS0414, IDE0052
    private readonly string? m_IPUEventKey;
    private readonly string? m_ImpressionKey;

    public AdEventLogger(int adType)
    {
        m_AdType = adType;
        (m_StateEventKey, m_IPUEventKey, m_ImpressionKey) = adType switch
        {
            AdType.Interstitial => (INTERSTITIAL_STATE, INTERSTITIAL_IPU, IMPRESSION_INTERSTITIAL),
            AdType.RewardedVideo => (REWARD_VIDEO_STATE, REWARD_VIDEO_IPU, IMPRESSION_VIDEO),
            AdType.MixView or AdType.MixFullScreen => (MIXVIEW_STATE, MIXVIEW_VIDEO_IPU, IMPRESSION_MIXVIEW),
            _ => ((string?)null, (string?)null, (string?)null),
        };
    }

    /// <summary>Reports, once a day, that the format is in use.</summary>
    public void LogIPUInit()
    {
        if (isEnable && m_IPUEventKey != null)
            DataAnalysisMgr.S.CustomEventDailySingle(m_IPUEventKey, "INIT", max: true);
    }

    /// <summary>Reports a completed view and, when its unit is known, the network that served it.</summary>
    public void LogIPU(TDAdConfig? config)
    {
        if (!isEnable || m_IPUEventKey == null || m_ImpressionKey == null)
            return;
        DataAnalysisMgr.S.CustomEventWithDate(m_IPUEventKey, "IPU", max: true);
        AdAnalysisMgr.S.RecordAdReward(adInterface);
        if (config != null)
            DataAnalysisMgr.S.CustomEventWithAppsflyer(m_ImpressionKey, config.adPlatform);
    }

    // States, fills and requests are not reported.
    public void Log(string label) { }

    public void LogFill(TDAdConfig config) { }

    public void LogRequest(TDAdConfig config) { }
}
