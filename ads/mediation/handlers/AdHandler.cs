using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>
/// Loads and shows one unit of one network for one interface. Its <c>HandleOn</c> methods may be called on any thread:
/// they do their work on the main thread, in the order of the calls. All else is main thread only.
/// </summary>
public partial class AdHandler
{
    private const int DefaultWaitSeconds = 10;

    protected AdState m_AdState;
    private IAdAdapter? m_Adapter;
    private TDAdConfig m_Config = new();

    // 0 until the first wait: only an id above 0 is a pending timer.
    private int m_ResetTimer;

    protected AdInterface? m_AdInterface;
    private int m_FailedWaitDuration = DefaultWaitSeconds;
    private PlatformAdHandlerState? m_PlatformAdHandlerState;

    /// <summary>The parameters of the banner's show event. Nothing fills it.</summary>
    protected readonly Dictionary<string, string> m_AfDataDic = [];

    public TDAdConfig adConfig
    {
        get => m_Config;
        set => m_Config = value;
    }

    public IAdAdapter? adAdapter => m_Adapter;
    public AdState adState => m_AdState;

    /// <summary>False for a while after a serious error of this platform and format.</summary>
    public bool isAdPlatformEnable => m_PlatformAdHandlerState?.isEnable ?? true;

    /// <summary>What the handler is ranked by: the unit's eCPM and its network's score.</summary>
    public int ecpm => adConfig.ecpm + (adAdapter?.adPlatformScore ?? 0);

    /// <summary>Waterfalls pass over a handler that answers false.</summary>
    public virtual bool isAdHandleEnable => true;

    /// <summary>Whether an ad can be shown now.</summary>
    public virtual bool isAdReady => false;

    public virtual bool isInstanceAd => false;

    /// <summary>The seconds of rest after a failure, once the handler has had an ad.</summary>
    public virtual int failedWaitDuration => DefaultWaitSeconds;

    public virtual int failedWaitAddOffset => 3;

    protected bool CanStartLoading => m_AdState == AdState.NONE && !string.IsNullOrEmpty(adConfig.unitID);

    /// <summary>Orders handlers by falling <see cref="ecpm"/>.</summary>
    public static int BestFirst(AdHandler a, AdHandler b) => b.ecpm.CompareTo(a.ecpm);

    public void BindAdapter(IAdAdapter adapter) => m_Adapter = adapter;

    public void SetAdInterface(AdInterface adInterface) => m_AdInterface = adInterface;

    public virtual void SetAdConfig(TDAdConfig config)
    {
        adConfig = config;
        m_PlatformAdHandlerState = PlatformAdHandlerState.GetAdHandlerState(config);
        m_FailedWaitDuration = AdInterface.AD_FAILED_WAIT_DURATION;
    }

    public virtual bool ShowAd() => false;

    public virtual bool PreLoadAd() => false;

    public virtual void RefreshAd() { }

    public virtual void HideAd() { }

    public virtual void SyncAdPosition() { }

    /// <summary>Drops what a closed or failed ad has left behind.</summary>
    protected virtual void DoCleanAd() { }

    /// <summary>Whether the handler rests after each ad, as it does after a failure.</summary>
    protected virtual bool isFrquencyControl => false;

    public virtual void HandleOnAdClick() => OnMainThread(() =>
    {
        m_AdInterface?.OnAdClick();
        DataAnalysisMgr.S.CustomEvent("InterfaceClickCount", m_AdInterface?.adInterfaceName);
    });

    /// <summary>Sends the handler to rest, from now on. Afterwards its interface is asked to load again.</summary>
    public void SetAdStateFailed()
    {
        m_AdState = AdState.Failed;
        AdTimer.Restart(ref m_ResetTimer, OnFailureWaitEnd, m_FailedWaitDuration);
    }

    public void HandleOnAdLoaded() => OnMainThread(() =>
    {
        m_FailedWaitDuration = failedWaitDuration;
        m_AdState = AdState.Loaded;
        m_AdInterface?.OnAdLoad(adConfig);
    });

    public void HandleOnAdFailedToLoad(string? message) => OnMainThread(() =>
    {
        ReportLoadFailure(message);
        SetAdStateFailed();
        DoCleanAd();
        m_AdInterface?.OnAdLoadFailed();
    });

    public void HandleOnAdOpened() => OnMainThread(() => m_AdInterface?.OnAdOpen());

    public void HandleOnAdClosed() => OnMainThread(() =>
    {
        if (isFrquencyControl)
            SetAdStateFailed();
        else
            m_AdState = AdState.NONE;
        m_AdInterface?.OnAdClose(adConfig);
        DoCleanAd();
    });

    public void HandleOnAdRewarded() => OnMainThread(() => m_AdInterface?.OnAdReward());

    public void HandleOnOffwallBack(string rewardID, double currencyCount) =>
        OnMainThread(() => m_AdInterface?.OnOffwallClose(rewardID, currencyCount));

    public void HandleOnAdLeftApplication() { }

    protected void OnMainThread(Action work) => ThreadMgr.S.mainThread.PostAction(work);

    /// <summary>Notes the SDK's answer to a show. True when an ad is showing.</summary>
    protected bool EnterShowing(bool isAccepted)
    {
        if (isAccepted)
            m_AdState = AdState.Showing;
        return m_AdState == AdState.Showing;
    }

    /// <summary>Notes the SDK's answer to a load request, and passes it on.</summary>
    protected bool EnterLoading(bool isAccepted)
    {
        if (isAccepted)
            m_AdState = AdState.Loading;
        else
            Log.i("AD-PreLoadAd:{0} - Failed", adConfig.id);
        return isAccepted;
    }

    /// <summary>Anything but a lack of ads or of a network.</summary>
    private static bool IsSerious(string? message) =>
        message != null
        && !message.Contains("fill", StringComparison.OrdinalIgnoreCase)
        && !message.Contains("net", StringComparison.OrdinalIgnoreCase);

    private void ReportLoadFailure(string? message)
    {
        try
        {
            if (IsSerious(message))
                m_PlatformAdHandlerState?.Pause();
            Log.w("AD-AdLoadFailed:{0}-{1}", adConfig.id, message);
        }
        catch (Exception exception)
        {
            Log.i("AD-LoadFailed{0}", exception);
        }
    }

    private void OnFailureWaitEnd(int count)
    {
        m_ResetTimer = AdTimer.None;
        if (m_AdState == AdState.Failed)
            m_AdState = AdState.NONE;
        m_AdInterface?.PreLoadAd();
    }
}
