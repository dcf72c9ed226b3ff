using System;
using System.Collections.Generic;
using ZondraXAdSdk.Api;

namespace Ostrel;

/// <summary>
/// One named ad slot. It owns the handlers of the slot's units, best first, and passes their events on to one
/// listener. Subclasses decide which handler shows, and how. Main thread only.
/// </summary>
public class AdInterface
{
    public const int MAX_LOADING_AD_COUNT = 2;

    /// <summary>An interface that holds this many ads loads no more.</summary>
    public const int MAX_LOADED_AD_COUNT = 12;

    /// <summary>The seconds between two ticks of a waterfall.</summary>
    public const float FULLSCREEN_AD_LOAD_OFFSET = 3;

    /// <summary>The seconds that a handler rests after a failed load.</summary>
    public const int AD_FAILED_WAIT_DURATION = 50;

    public const int AD_FAILED_ADD_OFFSET = 5;

    /// <summary>Called with the new readiness when <see cref="CheckAdState"/> finds it changed.</summary>
    public Action<bool>? On_AdStateUpdateEvent;

    private string? m_AdSceneId;
    private int m_AdType;
    protected readonly List<AdHandler> m_AdHandler = [];

    /// <summary>A full-screen ad of this interface is on the screen.</summary>
    protected bool m_IsShowing;

    protected string? m_RewardID;
    private AdSize? m_AdSize;
    private AdPosition m_AdPosition;
    private Vector2Int m_AdCustomGrid;
    private AdEventLogger? m_AdLogger;
    private string m_AdInterfaceName = "";
    protected bool m_HasReward;
    private IAdInterfaceEventListener? m_EventListener;
    private bool m_PreAdState;

    public string adInterfaceName => m_AdInterfaceName;

    /// <summary>The reward of the current full-screen show.</summary>
    public string? rewardID => m_RewardID;

    /// <summary>One of the <see cref="AdType"/> codes.</summary>
    public int adType => m_AdType;

    /// <summary>Whether a handler holds an ad. An interstitial must also be due.</summary>
    public bool isAdReady =>
        (m_AdType != AdType.Interstitial || AdsAnalysisMgr.S.IsInterAvailable())
        && m_AdHandler.Exists(handler => handler.isAdReady);

    public bool isAdStateReady => isAdReady;

    public IAdInterfaceEventListener? adEventListener
    {
        get => m_EventListener;
        set
        {
            m_EventListener = value;
            m_AdLogger?.adPlacement = value?.adPlacementID;
        }
    }

    /// <summary>The scene that the SDK reports a show under. Writing translates a tag by the scene table.</summary>
    public string? adSceneId
    {
        get => m_AdSceneId;
        set => m_AdSceneId = value == null ? null : TDAdSceneConfigTable.GetData(value)?.sceneId ?? value;
    }

    public AdSize? adSize
    {
        get => m_AdSize;
        set => m_AdSize = value;
    }

    public AdPosition adPosition
    {
        get => m_AdPosition;
        set => m_AdPosition = value;
    }

    public Vector2Int adCustomGrid
    {
        get => m_AdCustomGrid;
        set => m_AdCustomGrid = value;
    }

    /// <summary>Best first.</summary>
    public IReadOnlyList<AdHandler> adHandlers => m_AdHandler;

    protected virtual bool isLogEnable => true;

    /// <summary>Makes the handlers of the units that name this interface. Their adapters must be registered.</summary>
    public void InitAdInterface(string interfaceName, int type)
    {
        m_AdType = type;
        m_AdInterfaceName = interfaceName;
        InitInterfaceView();

        m_AdLogger = new AdEventLogger(type) { adInterface = interfaceName, isEnable = isLogEnable };
        m_AdLogger.LogIPUInit();

        m_AdHandler.Clear();
        RebuildAdHandlerList();
    }

    /// <summary>Adds handlers for the units that have none yet, and ranks all of them.</summary>
    public void RebuildAdHandlerList()
    {
        BeforeAdHandlerInit();
        var units = TDAdConfigTable.GetAdDataByInterface(adInterfaceName);
        if (units.Count == 0)
        {
            Log.w("Not Find AdConfig For Interface:{0}", adInterfaceName);
            return;
        }

        foreach (var unit in units)
        {
            if (AdsMgr.S.CreateAdHandler(unit) is not { } handler)
                continue;
            m_AdHandler.Add(handler);
            ProcessNewAdHandler(handler);
        }

        AfterAdHandlerInit();
        m_AdHandler.Sort(AdHandler.BestFirst);
        foreach (var handler in m_AdHandler)
            handler.SetAdInterface(this);
    }

    /// <summary>The platform's handler of the lowest rank.</summary>
    public AdHandler? GetAdHandlerByPlatform(string platform) =>
        m_AdHandler.FindLast(handler => handler.adAdapter?.adPlatform == platform);

    public bool CheckIsAdReady(string platform) =>
        m_AdHandler.Exists(handler => handler.isAdReady && handler.adConfig.adPlatform == platform.ToLowerInvariant());

    public void CheckAdState()
    {
        bool isReady = isAdStateReady;
        if (isReady == m_PreAdState)
            return;
        m_PreAdState = isReady;
        On_AdStateUpdateEvent?.Invoke(isReady);
    }

    public void SetAdTag(string? tag) => m_AdLogger?.adTag = tag;

    /// <summary>Reads view settings, before the handlers are made.</summary>
    protected virtual void InitInterfaceView() { }

    public virtual bool ShowAd(string? rewardID) => false;

    public virtual void PreLoadAd() { }

    public virtual void SyncAdPosition() { }

    public virtual void HideAd() { }

    /// <summary>Starts the mediation SDK and shows the ad of every handler that is ready.</summary>
    public virtual void ShowSplashAD()
    {
        ZondraXAds.Init(ZondraXConfigUtil.GetAppId());
        foreach (var handler in m_AdHandler)
            m_IsShowing |= handler.isAdReady && handler.ShowAd();
    }

    protected virtual void BeforeAdHandlerInit() { }

    protected virtual void AfterAdHandlerInit() { }

    protected virtual void ProcessNewAdHandler(AdHandler handler) { }

    public virtual void OnAdLoad(TDAdConfig config) => adEventListener?.OnAdLoadEvent();

    public virtual void OnAdLoadFailed()
    {
        adEventListener?.OnAdLoadFailedEvent();
        PreLoadAd();
    }

    public void OnAdRequest(TDAdConfig config) { }

    public void OnAdOpen()
    {
        // A view never reports a close, so it counts when it appears.
        if (m_AdType == AdType.MixView)
            m_AdLogger?.LogIPU(null);
    }

    public void OnAdClick() => adEventListener?.OnAdClickEvent();

    public void OnAdReward()
    {
        m_HasReward = true;
        adEventListener?.OnAdRewardEvent();
    }

    public void OnAdClose(TDAdConfig config)
    {
        m_IsShowing = false;
        bool isViewed = m_AdType is AdType.Interstitial or AdType.MixFullScreen
            || (m_AdType == AdType.RewardedVideo && m_HasReward);
        if (isViewed)
            m_AdLogger?.LogIPU(config);
        adEventListener?.OnAdCloseEvent();
        PreLoadAd();
    }

    public void OnOffwallClose(string rewardID, double currencyCount) =>
        adEventListener?.OnOffwallCloseEvent(rewardID, currencyCount);

    /// <summary>The best handler that is not resting after a failure.</summary>
    protected AdHandler? FindBestWorkingHandler() => m_AdHandler.Find(handler => handler.adState != AdState.Failed);
}
