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

    protected readonly List<AdHandler> m_AdHandler = [];

    /// <summary>A full-screen ad of this interface is on the screen.</summary>
    protected bool m_IsShowing;

    protected bool m_HasReward;

    private AdEventLogger? m_AdLogger;
    private bool m_PreAdState;

    /// <summary>Raised with the new readiness when <see cref="CheckAdState"/> finds it changed.</summary>
    public event Action<bool>? On_AdStateUpdateEvent;

    public string adInterfaceName { get; private set; } = "";

    /// <summary>One of the <see cref="AdType"/> codes.</summary>
    public int adType { get; private set; }

    /// <summary>The reward of the current full-screen show.</summary>
    public string? rewardID { get; protected set; }

    public AdSize? adSize { get; set; }
    public AdPosition adPosition { get; set; }
    public Vector2Int adCustomGrid { get; set; }

    /// <summary>Best first.</summary>
    public IReadOnlyList<AdHandler> adHandlers => m_AdHandler;

    /// <summary>The scene that the SDK reports a show under. Writing translates a tag by the scene table.</summary>
    public string? adSceneId
    {
        get;
        set => field = value == null ? null : TDAdSceneConfigTable.GetData(value)?.sceneId ?? value;
    }

    public IAdInterfaceEventListener? adEventListener
    {
        get;
        set
        {
            field = value;
            m_AdLogger?.adPlacement = value?.adPlacementID;
        }
    }

    /// <summary>Whether a handler holds an ad. An interstitial must also be due.</summary>
    public bool isAdReady =>
        (adType != AdType.Interstitial || AdsAnalysisMgr.S.IsInterAvailable())
        && m_AdHandler.Exists(handler => handler.isAdReady);

    public bool isAdStateReady => isAdReady;

    protected virtual bool isLogEnable => true;

    /// <summary>Makes the handlers of the units that name this interface. Their adapters must be registered.</summary>
    public void InitAdInterface(string interfaceName, int type)
    {
        adType = type;
        adInterfaceName = interfaceName;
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

    /// <summary>Takes a listener off, unless another has taken its place meanwhile.</summary>
    public void RemoveListener(IAdInterfaceEventListener listener)
    {
        if (adEventListener == listener)
            adEventListener = null;
    }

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
        if (adType == AdType.MixView)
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
        if (adType is AdType.Interstitial or AdType.MixFullScreen || (adType == AdType.RewardedVideo && m_HasReward))
            m_AdLogger?.LogIPU(config);
        adEventListener?.OnAdCloseEvent();
        PreLoadAd();
    }

    public void OnOffwallClose(string rewardID, double currencyCount) =>
        adEventListener?.OnOffwallCloseEvent(rewardID, currencyCount);

    /// <summary>Reads view settings, before the handlers are made.</summary>
    protected virtual void InitInterfaceView() { }

    protected virtual void BeforeAdHandlerInit() { }

    protected virtual void AfterAdHandlerInit() { }

    protected virtual void ProcessNewAdHandler(AdHandler handler) { }

    /// <summary>The best handler that is not resting after a failure.</summary>
    protected AdHandler? FindBestWorkingHandler() => m_AdHandler.Find(handler => handler.adState != AdState.Failed);
}
