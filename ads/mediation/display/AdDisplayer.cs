using System;
using Tern;
using Tern.UI;
using ZondraXAdSdk.Api;

namespace Ostrel;

/// <summary>
/// The panel through which one request for a full-screen ad runs. It waits for the placement's first interface to have
/// an ad, shows it, may follow it with one of the second, and reports the outcome when it closes.
/// </summary>
public sealed partial class AdDisplayer : AbstractPanel, IAdInterfaceEventListener
{
    private const string InterstitialPrefix = "Inter";
    private const float InterstitialTimeoutSeconds = 60;
    private const string SeenLineItemsKey = "zondruxTid";

    [Wired] public SceneObject m_LoadingRoot = null!;

    /// <summary>Covers the game from the end of an ad until the panel closes.</summary>
    [Wired] public Image m_MaskImg = null!;

    private AdDisplayerBuilder? m_Builder;
    private int m_WaitTimer = AdTimer.None;

    /// <summary>Which of the placement's interfaces has its turn.</summary>
    private int m_AdIndex = -1;

    private bool m_IsShowSuccess;
    private bool m_IsRewardSuccess;
    private bool m_IsClickAd;
    private bool m_IsFinish;
    private AdInterface? m_AdInterface;
    private AdPlacement? m_Placement;
    private AdEventArgs? m_AdArgs;
    private int m_ErrorTimer = AdTimer.None;

    /// <summary>Unlike <see cref="m_IsShowSuccess"/>, false for a request that was granted without an ad.</summary>
    private bool m_HasShownAd;

    private bool m_IsAdOnScreen;

    /// <summary>The request came within the placement's interval.</summary>
    private bool m_IsRefusedAsTooSoon;

    public string? currentAdName => m_Builder?.GetAdInterfaceName(m_AdIndex);

    /// <summary>The SDK's word on the shown ad. If it is set, a line item that rewards again is reported.</summary>
    public AdEventArgs? adArgs
    {
        set => m_AdArgs = value;
    }

    protected override void OnUIInit() => m_LoadingRoot.Add(new RotateForever { clockwise = false });

    protected override void OnOpen()
    {
        m_LoadingRoot.Active = false;
        m_MaskImg.Enabled = false;
    }

    protected override void OnClose()
    {
        if (m_ErrorTimer != AdTimer.None)
            AdTimer.Stop(ref m_ErrorTimer);
        StopWaiting();

        if (m_Builder?.onAdShowResultCallback is { } callback)
        {
            RecordLineItem();
            callback(m_IsShowSuccess, m_IsRewardSuccess, m_IsClickAd, m_Builder.rewardID);
            m_AdArgs = null;
        }

        m_Builder = null;
        RecordShowTime();
    }

    protected override void OnPanelOpen(params object[] args)
    {
        // The panel is cached, so it may come with the last display's state.
        m_IsShowSuccess = m_IsRewardSuccess = m_IsClickAd = m_IsFinish = false;
        m_HasShownAd = m_IsAdOnScreen = m_IsRefusedAsTooSoon = false;
        m_Builder = args is [AdDisplayerBuilder builder, ..] ? builder : null;
        m_Placement = AdsMgr.S.GetAdPlacement(m_Builder?.placementData?.id);

        if (m_Builder == null)
            OnAdShowFailed();
        else if (AdsMgr.S.isNoAdsMode && !m_Builder.forceShow)
            FinishWithoutAd(isGranted: true);
        else if (m_Placement?.data is not { } row)
            OnAdShowFailed();
        else if (!row.isEnable)
            FinishWithoutAd(row.rewardWhenDisable);
        else if (!m_Placement.IsTimeShowAble())
            RefuseAsTooSoon(m_Builder);
        else
            StartDisplay(m_Builder);
    }

    public void OnAdLoadEvent() => TryAgain();

    public void OnAdLoadFailedEvent() => TryAgain();

    public void OnAdRewardEvent()
    {
        m_IsRewardSuccess = true;
        StopWaiting();
        AdsAnalysisMgr.S.AddRewardShowCount();
    }

    public void OnAdCloseEvent()
    {
        m_MaskImg.Enabled = true;
        m_IsAdOnScreen = false;
        m_AdIndex++;
        if (IsSecondInterstitialAllowed())
        {
            AdTimer.Stop(ref m_WaitTimer);
            m_IsFinish = false;
            ShowAD();
        }
        else
        {
            StopWaiting();
            if (!m_IsFinish)
                Finish();
        }

        RecordShowTime();
    }

    public void OnOffwallCloseEvent(string rewardID, double currencyCount) { }

    public void OnAdClickEvent() => m_IsClickAd = true;

    public string adPlacementID => m_Placement?.data?.id ?? "";

    protected override void OnUpdate()
    {
        if (!m_IsFinish)
            return;
        m_IsFinish = false;
        CloseSelfPanel();
    }

    private void RefuseAsTooSoon(AdDisplayerBuilder builder)
    {
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.AD_IN_CD, builder.adTag);
        m_IsRefusedAsTooSoon = true;
        FinishWithoutAd(isGranted: false);
    }

    private void StartDisplay(AdDisplayerBuilder builder)
    {
        builder.CustomAdTag("request");
        builder.CustomAdTag_RequestClick();
        m_AdIndex = 0;
        if (m_ErrorTimer != AdTimer.None)
            AdTimer.Stop(ref m_ErrorTimer);
        if (currentAdName?.StartsWith(InterstitialPrefix, StringComparison.Ordinal) == true)
            m_ErrorTimer = Timer.S.Post2Really(OnInterTimeout, InterstitialTimeoutSeconds);
        ShowAD();
    }

    private void TryAgain()
    {
        StopWaiting();
        ShowAD();
    }

    private void ShowAD()
    {
        // While an ad is on the screen its interface goes on loading others, and their reports must not fail it.
        if (m_IsFinish || m_IsAdOnScreen)
            return;
        Unbind();
        if (m_Builder is not { } builder)
            OnAdShowFailed();
        else if (m_AdIndex >= builder.GetAdInterfaceCount())
        {
            OnAdShowFailed();
            builder.CustomAdTag("failed");
            builder.CustomAdTag_Complex("failed");
        }
        else if (currentAdName is not { Length: > 0 } name || !ShowFullAd(name, isWaitAllowed: true))
        {
            OnAdShowFailed();
        }
    }

    /// <summary>Shows an interface's ad or begins to wait for one. False when it can do neither.</summary>
    private bool ShowFullAd(string interfaceName, bool isWaitAllowed)
    {
        if (AdsMgr.S.GetAdInterface(interfaceName) is not { } adInterface)
        {
            Log.e("Not Find ADInterface:{0}", interfaceName);
            return false;
        }

        if (adInterface.isAdStateReady)
            return ShowReadyAd(adInterface);
        if (!isWaitAllowed || m_Builder?.placementData is not { maxWaitTime: > 0 and var seconds })
            return false;
        StartWaiting(seconds);
        Bind(adInterface);
        adInterface.PreLoadAd();
        return true;
    }

    private bool ShowReadyAd(AdInterface adInterface)
    {
        if (adInterface.adType == AdType.Interstitial)
        {
            // An interstitial in the first place is all that the request asks the player to watch.
            m_IsRewardSuccess |= m_AdIndex <= 0;
            AdsAnalysisMgr.S.AddInterShowCount();
        }

        if (!adInterface.ShowAd(m_Builder?.rewardID))
            return false;
        AdsMgr.S.IsAdPause = true;
        adInterface.SetAdTag(m_Builder?.adTag);
        m_IsShowSuccess = m_HasShownAd = m_IsAdOnScreen = true;
        m_Builder?.CustomAdTag($"{m_AdIndex}");
        m_Builder?.CustomAdTag_Complex("success");
        Bind(adInterface);
        RecordShowTime();
        return true;
    }

    private bool IsSecondInterstitialAllowed() =>
        currentAdName is { Length: > 0 } name
        && AdsMgr.S.GetAdInterface(name) != null
        && CustomExtensions.IsAfNonOrganic()
        && AdsAnalysisMgr.S.IsSecInterAvaliable();

    private void Bind(AdInterface adInterface)
    {
        Unbind();
        m_AdInterface = adInterface;
        adInterface.adEventListener = this;
        if (m_Builder != null)
            adInterface.adSceneId = m_Builder.adTag;
    }

    private void Unbind()
    {
        m_AdInterface?.adEventListener = null;
        m_AdInterface = null;
    }

    private void StartWaiting(int seconds)
    {
        if (m_WaitTimer > 0)
            return;
        m_WaitTimer = Timer.S.Post2Really(OnWaitEnd, seconds);
        m_LoadingRoot.Active = true;
    }

    private void OnWaitEnd(int count)
    {
        m_WaitTimer = AdTimer.None;
        ShowAD();
    }

    private void StopWaiting()
    {
        if (m_WaitTimer <= 0)
            return;
        AdTimer.Stop(ref m_WaitTimer);
        m_LoadingRoot.Active = false;
    }

    private void OnInterTimeout(int count)
    {
        Log.e("Test AD : OnAdShowFailed() ===》OnInterTimeout(int count)：count:{0}", count);
        OnAdShowFailed();
    }

    /// <summary>Gives up. What the player has watched by then stays theirs.</summary>
    private void OnAdShowFailed()
    {
        if (m_HasShownAd)
        {
            if (!m_IsFinish)
                Finish();
        }
        else
        {
            FinishWithoutAd(isGranted: false);
        }
    }

    private void FinishWithoutAd(bool isGranted)
    {
        m_IsShowSuccess = m_IsRewardSuccess = isGranted;
        m_IsClickAd = false;
        if (!m_IsFinish)
            Finish();
    }

    private void Finish()
    {
        m_IsFinish = true;
        Unbind();
    }

    /// <summary>
    /// Records a show on the placement. A request refused for the interval does not restart it: requests that come
    /// more often than the interval would never get an ad.
    /// </summary>
    private void RecordShowTime()
    {
        if (!m_IsRefusedAsTooSoon)
            m_Placement?.RecordShowTime();
    }

    private void RecordLineItem()
    {
        string? id = m_AdArgs?.LineItem.GetTId();
        if (string.IsNullOrEmpty(id))
            return;
        string seen = Preferences.GetString(SeenLineItemsKey);
        if (!Helper.String2ListString(seen, ";").Contains(id))
            Preferences.SetString(SeenLineItemsKey, $"{seen}{id};");
        else if (m_IsRewardSuccess)
            DataAnalysisMgr.S.CustomEventLifeCircleSingle("RepeatTid", id);
    }
}
