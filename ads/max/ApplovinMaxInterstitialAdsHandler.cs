/*
 * Keeps one interstitial unit supplied by answering the SDK's events. InitializeInterstitialAds
 * subscribes and requests the first ad; after that a failed load sets a timer that requests again,
 * while a close or a failed display requests the next ad directly. The SDK raises its events for
 * all interstitial units, so every handler first drops those of other units. The retry count, the
 * timer id and the click flag carry state from one event to the next.
 */
using System;
using Ostrel;

namespace SDKAdapter.ApplovinMax;

/// <summary>
/// An interstitial unit. It loads at once and after every close, retries failed loads with a growing wait, and tells
/// the requester of success when the ad is closed.
/// </summary>
public sealed class ApplovinMaxInterstitialAdsHandler : ApplovinMaxAdsHandler
{
    private const string LogPrefix = "[ads]:AppLovin-interAd";
    private const AdTypeForMax Type = AdTypeForMax.Inter;

    private string m_AdUnitId = "YOUR_AD_UNIT_ID";
    private int m_RetryAttempt;
    private Action<bool>? m_ShowSuccessCb;
    private Action? m_ShowFailedCb;
    /// <summary>
    /// Holds the id of the last retry until a load succeeds. The timer's callback does not reset
    /// it, so a value other than NoTimer does not prove that a retry is still waiting.
    /// </summary>
    private int m_TimerId = NoTimer;
    private bool m_IsClick;

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again and each event would be
    /// handled twice. The unit id is set first because every handler compares against it.
    /// </summary>
    public void InitializeInterstitialAds(TDAdConfigApplovinMax row)
    {
        m_AdUnitId = row.unitIDAndroid;
        var ads = Sdk.Interstitials;
        ads.Loaded += OnInterstitialLoadedEvent;
        ads.LoadFailed += OnInterstitialLoadFailedEvent;
        ads.Displayed += OnInterstitialDisplayedEvent;
        ads.Clicked += OnInterstitialClickedEvent;
        ads.Hidden += OnInterstitialHiddenEvent;
        ads.DisplayFailed += OnInterstitialAdFailedToDisplayEvent;
        ads.RevenuePaid += OnAdRevenuePaidEvent;
        ApplovinMaxAdsTool.S.LogInfo($"{LogPrefix} [Initialize]:{m_AdUnitId}");
        LoadInterstitial();
    }

    /// <summary>Whoever asked for the ad last is told how its show went.</summary>
    public void SetCb(Action<bool>? showSuccessCb, Action? showFailedCb) =>
        (m_ShowSuccessCb, m_ShowFailedCb) = (showSuccessCb, showFailedCb);

    public void LoadInterstitial()
    {
        Sdk.Interstitials.Load(m_AdUnitId);
        LogLoading(LogPrefix, m_AdUnitId);
        ReportRequest(Type, "s_ads_inter_request");
    }

    private void OnInterstitialLoadedEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        // LoadInterstitial is public, so an ad may arrive while a retry still waits; without the
        // cancel, that retry would request another.
        if (m_TimerId != NoTimer)
        {
            Timer.S.Cancel(m_TimerId);
            m_TimerId = NoTimer;
        }

        m_RetryAttempt = 0;
        LogStep(LogPrefix, "Loaded", m_AdUnitId, adInfo);
        ReportFill(Type, "s_ads_inter_fill", adInfo);
    }

    private void OnInterstitialLoadFailedEvent(string adUnitId, MaxError errorInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        // The count rises before it is used: the first failure in a row passes 1, the second 2. A
        // successful load sets it to 0, so the next failure passes 1 again.
        int delay = RetryDelay(++m_RetryAttempt);
        if (m_TimerId != NoTimer)
            Timer.S.Cancel(m_TimerId);
        m_TimerId = Timer.S.Post2Really(_ => LoadInterstitial(), delay);
        LogStep(LogPrefix, "LoadFailed", m_AdUnitId, errorInfo);
        ReportLoadFailure("s_ads_inter_load_failed", Type, adUnitId, errorInfo);
    }

    private void OnInterstitialDisplayedEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        // Forgets a click on the previous ad, which would otherwise be reported to the requester
        // as a click on this one.
        m_IsClick = false;
        LogStep(LogPrefix, "Displayed", m_AdUnitId, adInfo);
        Report("s_ads_inter_displayed");
    }

    private void OnInterstitialAdFailedToDisplayEvent(string adUnitId, MaxError errorInfo, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        LogDisplayFailure(LogPrefix, errorInfo, adInfo);
        m_ShowFailedCb?.Invoke();
        LoadInterstitial();
        ReportDisplayFailure("s_ads_inter_displayed_failed", Type, errorInfo, adInfo);
    }

    private void OnInterstitialClickedEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        m_IsClick = true;
        LogStep(LogPrefix, "Clicked", m_AdUnitId, adInfo);
        Report("s_ads_inter_displayed_click");
    }

    private void OnInterstitialHiddenEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        LogStep(LogPrefix, "Hidden", m_AdUnitId, adInfo);
        // Runs before the reload, so the callback must return normally for the next ad to be
        // requested.
        m_ShowSuccessCb?.Invoke(m_IsClick);
        LoadInterstitial();
        Report("s_ads_inter_hidden");
    }

    private void OnAdRevenuePaidEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        LogStep(LogPrefix, "RevenuePaid", m_AdUnitId, adInfo);
        ReportRevenue(Type, "s_ads_inter_imp", adUnitId, adInfo);
    }
}
