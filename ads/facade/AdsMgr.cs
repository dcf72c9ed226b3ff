using System;
using System.Collections.Generic;
using SDKAdapter.ApplovinMax;
using Tern;

namespace Ostrel;

/// <summary>
/// What screens call to show an ad. It paces interstitials by a remote rule, and reports each step to analytics with
/// the caller's tag as label. A callback's argument says whether the ad was clicked.
/// </summary>
public sealed partial class AdsMgr : TSingleton<AdsMgr>
{
    public const string KEY_NO_ADS = "key_noads";

    private const string ClickTimeKeyPrefix = "reward_event_time_";
    private const int ClickEventSeconds = 5;
    private const int MissesUntilNetworkHint = 15;
    private const string NetworkHint = "Sorry, the video is not ready yet. Please check your network.";
    private const int Unset = -1;

    private bool m_IsNoAds;
    private bool m_IsInit;
    private bool m_IsAdPause;

    // The mediation layer's adapters, interfaces, placements and handlers. They stay empty until it is switched on.
    private readonly Dictionary<string, IAdAdapter> m_AdAdapterMap = [];
    private readonly Dictionary<string, AdInterface> m_AdInterfaceMap = [];
    private readonly Dictionary<string, AdPlacement> m_AdPlacementMap = [];
    private readonly Dictionary<string, AdHandler?> m_AdHandlerMap = [];
    private readonly Dictionary<string, AdHandler?> m_AdHandlerIDMap = [];
    private readonly Dictionary<string, string?> m_AfPlatformName = [];
    private int m_PlatformCount;

    private int m_AdNotShowCount;

    // Stored for the application, which may read it; the facade itself never calls it.
#pragma warning disable CS0414
    private Action? m_AdShowCommonCallback;
#pragma warning restore CS0414

    private float m_InterCd = Unset;
    private float m_SubInterCd = Unset;
    private int m_InterOpenLevel = Unset;
    private int m_InterSubLevel = Unset;
    private float m_RecordShowTime;

    /// <summary>Honoured by the mediation layer; rewarded and interstitial requests do not consult it.</summary>
    public bool isNoAdsMode
    {
        get => m_IsNoAds;
        set
        {
            if (m_IsNoAds == value)
                return;
            m_IsNoAds = value;
            Preferences.SetInt(KEY_NO_ADS, value ? 1 : 0);
            if (value)
                HideAllAd();
            EventSystem.S.Send(SDKEventID.OnNoAdModeChange);
        }
    }

    /// <summary>Set when the mediation layer shows an ad. Nothing here reads it.</summary>
    public bool IsAdPause
    {
        get => m_IsAdPause;
        set => m_IsAdPause = value;
    }

    public void Init()
    {
        if (m_IsInit)
            return;
        m_IsInit = true;
        ApplovinMaxAdsMgr.S.Init();
        Log.i("Init[AdsMgr]");
    }

    /// <summary>
    /// Shows a rewarded video, or a toast when none is ready. Neither callback runs then, nor when the player closes
    /// the video early.
    /// </summary>
    public void PlayRewardAd(string tag, Action<bool>? successCallBack, Action? failedCallBack, string inter)
    {
        ReportRewardClick(tag);
        if (!ApplovinMaxAdsMgr.S.IsRewardedAdReady(inter))
        {
            bool keepsMissing = ++m_AdNotShowCount >= MissesUntilNetworkHint;
            FloatMessage.S.ShowMsg(keepsMissing ? NetworkHint : ApplovinMaxAdsMgr.NotReadyMessage);
            return;
        }

        Report("s_ads_reward_ready", tag);
        ApplovinMaxAdsMgr.S.PlayAd(OnRewarded, OnFailed, inter);
        m_AdNotShowCount = 0;

        void OnRewarded(bool isClick)
        {
            m_RecordShowTime = GameTime.UnscaledNow;
            successCallBack?.Invoke(isClick);
            Report("s_ads_reward_success", tag);
        }

        void OnFailed()
        {
            failedCallBack?.Invoke();
            Report("s_ads_reward_failed", tag);
        }
    }

    /// <summary>Shows an interstitial if one is allowed and ready. The callback runs when it has been closed.</summary>
    public void PlayInterAd(string tag, Action<bool>? callBack, int level, string inter)
    {
        if (!IsTimeShowAble(level))
        {
            Report("s_ads_in_remote_cd", tag);
            return;
        }

        // The reports know the misspelt events by these names.
        Report("s_ads_inter_cilck", tag);
        if (!ApplovinMaxAdsMgr.S.IsInterstitialReady(inter))
            return;
        Report("s_ads_inter_ready", tag);
        ApplovinMaxAdsMgr.S.PlayInterAd(OnClosed, () => Report("s_ads_inter_falied", tag), inter);

        void OnClosed(bool isClick)
        {
            m_RecordShowTime = GameTime.UnscaledNow;
            callBack?.Invoke(isClick);
            Report("s_ads_inter_success", tag);
        }
    }

    public void ShowBanner(string inter) => ApplovinMaxAdsMgr.S.ShowBanner(inter);

    public void HideBanner(string inter) => ApplovinMaxAdsMgr.S.HideBanner(inter);

    /// <summary>
    /// Takes the rule "open level|cool-down|sub level|sub cool-down". A level below 1 means none, and what a short
    /// rule leaves out stays as it was.
    /// </summary>
    public void InitRemoteInterCd(string? rule)
    {
        if (string.IsNullOrEmpty(rule))
            return;
        Log.i("Brom inter config {0}", rule);
        var pieces = Helper.String2ListFloat(rule, "|");
        SetInterCd(Level(0, m_InterOpenLevel), Piece(1, m_InterCd), Level(2, m_InterSubLevel), Piece(3, m_SubInterCd));

        float Piece(int index, float current) => index < pieces.Count ? pieces[index] : current;

        int Level(int index, int current) => Piece(index, current) is >= 1 and var level ? (int)level : Unset;
    }

    /// <summary>No interstitials up to the open level, and above the sub level its cool-down, in seconds.</summary>
    public void SetInterCd(int openLevel, float interCd, int subLevel, float subInterCd) =>
        (m_InterOpenLevel, m_InterCd, m_InterSubLevel, m_SubInterCd) = (openLevel, interCd, subLevel, subInterCd);

    /// <summary>Whether an interstitial is allowed. The cool-down runs from the last ad of either kind.</summary>
    public bool IsTimeShowAble(int level)
    {
        if (m_InterOpenLevel >= 1 && m_InterOpenLevel >= level)
            return false;
        float coolDown = m_InterSubLevel >= 1 && m_InterSubLevel < level ? m_SubInterCd : m_InterCd;
        return GameTime.UnscaledNow - m_RecordShowTime >= coolDown;
    }

    public void SetAdCommonCallback(Action? callback) => m_AdShowCommonCallback = callback;

    // MAX loads and reloads its ads by itself, so these three have nothing to do.
    public void ReInitAllAdData() { }

    public void InitAllAdData() { }

    public void PreloadAllAd() { }

    private static void Report(string eventID, string tag) => DataAnalysisMgr.S.CustomEvent(eventID, tag);

    /// <summary>A player who hammers a button counts once in a while.</summary>
    private static void ReportRewardClick(string tag)
    {
        string key = ClickTimeKeyPrefix + tag;
        long now = WallClock.Now.Ticks;
        if (Helper.String2Int64(Preferences.GetString(key)) >= now + TimeSpan.TicksPerSecond)
            return;
        Preferences.SetString(key, $"{now + ClickEventSeconds * TimeSpan.TicksPerSecond}");
        Report("s_ads_reward_click", tag);
    }
}
