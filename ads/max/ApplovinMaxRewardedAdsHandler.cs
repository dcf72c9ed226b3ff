/*
 * Keeps one rewarded unit supplied and passes its reward on. InitializeRewardedAds subscribes to
 * the SDK's shared events and requests the first ad; failed loads come back through a timer,
 * closes and failed displays through a direct call to LoadRewardedAd. Payment hangs on the reward
 * event alone, while the close event only reports and reloads. Each handler ignores other units'
 * events, and the click flag set between display and reward becomes the argument of the reward
 * callback.
 */
using System;
using Ostrel;

namespace SDKAdapter.ApplovinMax;

/// <summary>
/// A rewarded unit. It loads at once and after every close, retries failed loads with a growing wait, and pays the
/// requester when the reward comes; closing the ad without a reward tells the requester nothing.
/// </summary>
public sealed class ApplovinMaxRewardedAdsHandler : ApplovinMaxAdsHandler
{
    private const string LogPrefix = "[ads]:AppLovin-rewardAd";
    private const AdTypeForMax Type = AdTypeForMax.Reward;

    private string m_AdUnitId = "YOUR_AD_UNIT_ID";
    private int m_RetryAttempt;
    private Action? m_ShowFailedCb;
    /// <summary>
    /// Receives m_IsClick, that is, whether the ad had been clicked by the time the reward came; a
    /// later click is not passed on.
    /// </summary>
    private Action<bool>? m_RewardedCb;
    private int m_TimerId = NoTimer;
    private bool m_IsClick;

    /// <summary>
    /// Call it once, since each call adds the handlers again and a reward would then be paid twice.
    /// Subscribing comes before the load so that no outcome of the first request is missed.
    /// </summary>
    public void InitializeRewardedAds(TDAdConfigApplovinMax row)
    {
        m_AdUnitId = row.unitIDAndroid;
        var ads = Sdk.RewardedAds;
        ads.Loaded += OnRewardedAdLoadedEvent;
        ads.LoadFailed += OnRewardedAdLoadFailedEvent;
        ads.Displayed += OnRewardedAdDisplayedEvent;
        ads.Clicked += OnRewardedAdClickedEvent;
        ads.RevenuePaid += OnRewardedAdRevenuePaidEvent;
        ads.Hidden += OnRewardedAdHiddenEvent;
        ads.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        ads.RewardEarned += OnRewardedAdReceivedRewardEvent;
        ApplovinMaxAdsTool.S.LogInfo($"{LogPrefix} [Initialize]:{m_AdUnitId}");
        LoadRewardedAd();
    }

    /// <summary>Whoever asked for the ad last is told how its show went.</summary>
    public void SetCb(Action<bool>? rewardedCb, Action? showFailedCb) =>
        (m_RewardedCb, m_ShowFailedCb) = (rewardedCb, showFailedCb);

    /// <summary>
    /// Returns before the outcome is known; that arrives through the Loaded or LoadFailed event.
    /// Retries pass through here too, so each one is logged and reported as a request of its own.
    /// </summary>
    public void LoadRewardedAd()
    {
        Sdk.RewardedAds.Load(m_AdUnitId);
        LogLoading(LogPrefix, m_AdUnitId);
        ReportRequest(Type, "s_ads_reward_request");
    }

    private void OnRewardedAdLoadedEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        // Drops a retry that is still waiting, because the ad it would ask for is already here.
        if (m_TimerId != NoTimer)
        {
            Timer.S.Cancel(m_TimerId);
            m_TimerId = NoTimer;
        }

        m_RetryAttempt = 0;
        LogStep(LogPrefix, "Loaded", m_AdUnitId, adInfo);
        ReportFill(Type, "s_ads_reward_fill", adInfo);
    }

    private void OnRewardedAdLoadFailedEvent(string adUnitId, MaxError errorInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        int delay = RetryDelay(++m_RetryAttempt);
        // Cancels the earlier retry before its id is overwritten; otherwise two failures in quick
        // succession would leave two timers, the first of which could no longer be cancelled.
        if (m_TimerId != NoTimer)
            Timer.S.Cancel(m_TimerId);
        m_TimerId = Timer.S.Post2Really(_ => LoadRewardedAd(), delay);
        LogStep(LogPrefix, "LoadFailed", m_AdUnitId, errorInfo);
        ReportLoadFailure("s_ads_reward_load_failed", Type, adUnitId, errorInfo);
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        // Only a new display clears the flag. Closing leaves it alone, so a reward that comes
        // after the close still carries the click.
        m_IsClick = false;
        LogStep(LogPrefix, "Displayed", m_AdUnitId, adInfo);
        Report("s_ads_reward_displayed");
    }

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, MaxError errorInfo, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        LogDisplayFailure(LogPrefix, errorInfo, adInfo);
        // The requester hears of the failure before the next load starts, so this callback must
        // return normally for the reload to happen.
        m_ShowFailedCb?.Invoke();
        LoadRewardedAd();
        ReportDisplayFailure("s_ads_reward_displayed_failed", Type, errorInfo, adInfo);
    }

    private void OnRewardedAdClickedEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        m_IsClick = true;
        LogStep(LogPrefix, "Clicked", m_AdUnitId, adInfo);
        Report("s_ads_reward_displayed_click");
    }

    private void OnRewardedAdHiddenEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        LogStep(LogPrefix, "Hidden", m_AdUnitId, adInfo);
        Report("s_ads_reward_hidden");
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        LogStep(LogPrefix, "ReceivedReward", m_AdUnitId, adInfo);
        // Sends the value per thousand impressions, not the revenue of this one: a revenue of 0.02
        // is sent as 20. Listeners get it before the requester's callback runs.
        EventSystem.S.Send(SDKEventID.OnAdECPM, adInfo.Ecpm);
        m_RewardedCb?.Invoke(m_IsClick);
        Report("s_ads_reward_received");
    }

    private void OnRewardedAdRevenuePaidEvent(string adUnitId, MaxAd adInfo)
    {
        if (adUnitId != m_AdUnitId)
            return;
        LogStep(LogPrefix, "RevenuePaid", m_AdUnitId, adInfo);
        ReportRevenue(Type, "s_ads_reward_imp", adUnitId, adInfo);
    }
}
