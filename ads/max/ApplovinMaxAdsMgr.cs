/*
 * Init reads the table, hooks the SDK's start event and starts the SDK; once that event arrives,
 * InitializeAds creates the handlers. Rows and handlers are both filed by interface name, and
 * GetAdUnitId turns a name into the unit id that the SDK wants. To show a full-screen ad, the
 * manager checks that it is ready, hands the callbacks to the handler and then calls the SDK,
 * whose later events reach the handler directly.
 */
using System;
using System.Collections.Generic;
using Ostrel;
using static SDKAdapter.ApplovinMax.ApplovinMaxAdsHandler;

namespace SDKAdapter.ApplovinMax;

/// <summary>Starts the MAX SDK, and serves each interface name of the table through a handler of its ad unit.</summary>
public sealed class ApplovinMaxAdsMgr : TSingleton<ApplovinMaxAdsMgr>
{
    public const string NotReadyMessage = "Sorry, the video is not ready yet. Please try again later.";

    /// <summary>
    /// Read once, when the instance is made, so the configuration has to be loaded before the first
    /// use of S.
    /// </summary>
    private readonly string m_SDK_KEY = SDKConfig.S?.adsConfig.applovinMaxSdkKey ?? "";
    private Dictionary<string, TDAdConfigApplovinMax> m_DicConf = [];
    /// <summary>
    /// Stays empty until the SDK reports its start; until then PlayAd and PlayInterAd take their
    /// failure path.
    /// </summary>
    private readonly Dictionary<string, ApplovinMaxAdsHandler> m_DicHander = [];

    /// <summary>The rows by interface name. The table is read after the start, so it is asked again.</summary>
    public Dictionary<string, TDAdConfigApplovinMax> DicConf
    {
        get
        {
            // Only an empty map causes another read. Once it holds a row, later changes to the
            // table need a call to InitConfDic.
            if (m_DicConf.Count == 0)
                InitConfDic();
            return m_DicConf;
        }
        set => m_DicConf = value;
    }

    private static IMaxSdk Sdk => OutsideSdk.Get<IMaxSdk>();

    public void Init()
    {
        InitConfDic();
        ApplovinMaxAdsTool.S.Init();
        // Subscribed before Initialize, so that the event cannot be missed; the key too has to be
        // set before the start.
        Sdk.Initialized += OnSdkInitialized;
        Sdk.SetSdkKey(m_SDK_KEY);
        Sdk.Initialize();
    }

    public void InitConfDic()
    {
        // Of two rows with the same interface name the later one wins. The map is not cleared
        // first, so a row that has left the table stays.
        foreach (var row in TDAdConfigApplovinMaxTable.dataList)
            m_DicConf[row.adInterface] = row;
    }

    /// <summary>Creates a handler for each row of a known format.</summary>
    public void InitializeAds()
    {
        foreach (var row in DicConf.Values)
        {
            // An adType outside 0 to 2 matches no case: the row gets no handler, though its name
            // still resolves to a unit id.
            switch ((AdTypeForMax)row.adType)
            {
                case AdTypeForMax.Banner:
                    AddHandler<ApplovinMaxBannerAdsHandler>(row).InitializeBannerAds(row);
                    break;
                case AdTypeForMax.Inter:
                    AddHandler<ApplovinMaxInterstitialAdsHandler>(row).InitializeInterstitialAds(row);
                    break;
                case AdTypeForMax.Reward:
                    AddHandler<ApplovinMaxRewardedAdsHandler>(row).InitializeRewardedAds(row);
                    break;
            }
        }
    }

    /// <summary>A name without a row gets an id that no unit has.</summary>
    public string GetAdUnitId(string adInterface)
    {
        if (DicConf.TryGetValue(adInterface, out var row))
            return row.unitIDAndroid;
        ApplovinMaxAdsTool.S.LogError("[ads]:AppLovin 表格缺少_AdInterface:" + adInterface);
        // The name "home" without a row gives "home:null", so callers have text to pass on and
        // need no null check.
        return adInterface + ":null";
    }

    public bool IsRewardedAdReady(string adInterface) => Sdk.RewardedAds.IsReady(GetAdUnitId(adInterface));

    public bool IsInterstitialReady(string adInterface) => Sdk.Interstitials.IsReady(GetAdUnitId(adInterface));

    public void PlayAd(Action<bool>? rewardedCallBack, Action? failedCallBack, string adInterface)
    {
        // The type test also turns away a name that has no handler or belongs to another format,
        // such as an interstitial's name passed here.
        if (IsRewardedAdReady(adInterface) && m_DicHander.GetValueOrDefault(adInterface) is
                ApplovinMaxRewardedAdsHandler handler)
        {
            // The callbacks go in before Show, so that they are in place when the show's events
            // arrive.
            handler.SetCb(rewardedCallBack, failedCallBack);
            Sdk.RewardedAds.Show(GetAdUnitId(adInterface));
            return;
        }

        failedCallBack?.Invoke();
        FloatMessage.S.ShowMsg(NotReadyMessage);
    }

    public void PlayInterAd(Action<bool>? successCallBack, Action? failedCallBack, string adInterface)
    {
        if (IsInterstitialReady(adInterface) && m_DicHander.GetValueOrDefault(adInterface) is
                ApplovinMaxInterstitialAdsHandler handler)
        {
            handler.SetCb(successCallBack, failedCallBack);
            Sdk.Interstitials.Show(GetAdUnitId(adInterface));
            return;
        }

        // Unlike a missing rewarded video, a missing interstitial is only logged, with no toast
        // for the player.
        failedCallBack?.Invoke();
        ApplovinMaxAdsTool.S.LogInfo("[ads]:AppLovin : inter ad not ready.");
    }

    public void ShowBanner(string adInterface) => Sdk.Banners.Show(GetAdUnitId(adInterface));

    public void HideBanner(string adInterface) => Sdk.Banners.Hide(GetAdUnitId(adInterface));

    public void SetUserId(string? userId)
    {
        if (!string.IsNullOrEmpty(userId))
            Sdk.SetUserId(userId);
    }

    private void OnSdkInitialized()
    {
        ApplovinMaxAdsTool.S.LogInfo("[ads]:AppLovin SDK is initialized, start loading ads");
        InitializeAds();
    }

    private T AddHandler<T>(TDAdConfigApplovinMax row) where T : ApplovinMaxAdsHandler, new()
    {
        // Made with new and not taken from the inherited S, so that two rows of one format each
        // keep their own unit and callbacks.
        var handler = new T();
        m_DicHander[row.adInterface] = handler;
        return handler;
    }
}
