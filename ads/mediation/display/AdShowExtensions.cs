using System;
using Tern;

namespace Ostrel;

/// <summary>
/// The short way to a full-screen ad of the mediation layer, with its events and toasts. A callback's argument says
/// whether the ad was clicked. The reports know the misspelt events by these names.
/// </summary>
public static class AdShowExtensions
{
    private const string RewardPlacementMark = "MainReward";
    private const string NotReadyMessage = "Sorry, the video is not ready yet. Please try again later.";
    private const string UnfinishedMessage =
        "You failed to claim your rewards since you haven't finished the video yet.";

    /// <summary>The rewarded requests in a row that have found no ad.</summary>
    private static int m_AdNotShowCount;

    private static Action? m_AdShowCommonCallback;

    static AdShowExtensions() => StaticState.OnReset(() => (m_AdNotShowCount, m_AdShowCommonCallback) = (0, null));

    extension(CustomExtensions)
    {
        public static bool IsAdReady(string inter) => AdsMgr.S.GetAdInterface(inter) is { isAdReady: true };

        public static bool IsMixViewAdReady(string pId) =>
            AdsMgr.S.GetAdPlacement(pId)?.IsTimeShowAble() != false
            && AdsMgr.S.GetAdInterfaceByPlacementID(pId, 0) is { isAdReady: true };

        /// <summary>Sets what is called after every successful ad, following the caller's own callback.</summary>
        public static void SetAdCommonCallback(Action? callback) => m_AdShowCommonCallback = callback;

        /// <summary>Shows an ad that must be watched to its reward. Neither callback runs when none is ready.</summary>
        public static void PlayAd(
            string tag, Action<bool>? successCallBack, Action? failedCallBack, string inter, string pId)
        {
            bool isReward = pId.Contains(RewardPlacementMark);
            Report(isReward ? "c_ads_reward_click" : "c_ads_inter_cilck", tag);
            if (CustomExtensions.IsAdReady(inter))
            {
                Report(isReward ? "c_ads_reward_ready" : "c_ads_inter_ready", tag);
                Show(tag, pId, OnResult);
            }
            else if (isReward)
            {
                m_AdNotShowCount++;
                FloatMessage.S.ShowMsg(NotReadyMessage);
            }

            void OnResult(bool isShown, bool isRewarded, bool isClick, string? rewardID)
            {
                if (isShown && isRewarded)
                    Succeed(tag, successCallBack, isClick, isReward);
                else
                    Fail(tag, pId, failedCallBack);
            }
        }

        /// <summary>Shows an interstitial if one is ready. The callback runs only after one was shown.</summary>
        public static void PlayInterAd(string tag, Action<bool>? callBack, string inter, string pId)
        {
            Report("c_ads_inter_cilck", tag);
            if (!CustomExtensions.IsAdReady(inter))
                return;
            Report("c_ads_inter_ready", tag);
            Show(tag, pId, (isShown, _, isClick, _) =>
            {
                if (isShown)
                    Succeed(tag, callBack, isClick, isReward: false);
            });
        }
    }

    private static void Show(string tag, string placementID, AdDisplayer.AdShowResultDelegate onResult)
    {
        m_AdNotShowCount = 0;
        AdDisplayer.Builder()
            .SetOnAdShowResultCallback(onResult)
            .SetForceShow(true)
            .SetPlacementID(placementID)
            .Show(tag);
    }

    private static void Succeed(string tag, Action<bool>? callback, bool isClick, bool isReward)
    {
        callback?.Invoke(isClick);
        m_AdShowCommonCallback?.Invoke();
        Report(isReward ? "c_ads_reward_succeed" : "c_ads_inter_success", tag);
        if (isReward)
            EventSystem.S.Send(EngineEventID.OnRewardAdsSuccess);
    }

    private static void Fail(string tag, string placementID, Action? callback)
    {
        if (AppConfig.S?.appMode == APP_MODE.TestMode)
            Log.e("tag:{0} pid:{1} ==== 广告没播放完毕，通常是插页视频，可中途返回的广告", tag, placementID);
        Report("c_ads_reward_canceled", tag);
        FloatMessage.S.ShowMsg(UnfinishedMessage);
        callback?.Invoke();
    }

    private static void Report(string eventID, string tag) => DataAnalysisMgr.S.CustomEvent(eventID, tag);
}
