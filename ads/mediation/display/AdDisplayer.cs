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
    private AdPlacement? m_Placement;
    private AdInterface? m_AdInterface;
    private int m_WaitTimer = AdTimer.None;
    private int m_ErrorTimer = AdTimer.None;

    /// <summary>Which of the placement's interfaces has its turn.</summary>
    private int m_AdIndex = -1;

    private bool m_IsShowSuccess;
    private bool m_IsRewardSuccess;
    private bool m_IsClickAd;
    private bool m_IsFinish;

    /// <summary>Unlike <see cref="m_IsShowSuccess"/>, false for a request that was granted without an ad.</summary>
    private bool m_HasShownAd;

    private bool m_IsAdOnScreen;

    public string adPlacementID => m_Placement?.data.id ?? "";

    public string? currentAdName => m_Builder?.GetAdInterfaceName(m_AdIndex);

    /// <summary>The SDK's word on the shown ad. If it is set, a line item that rewards again is reported.</summary>
    public AdEventArgs? adArgs { private get; set; }

    public void OnAdLoadEvent() => TryAgain();

    public void OnAdLoadFailedEvent() => TryAgain();

    public void OnAdClickEvent() => m_IsClickAd = true;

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
            TryAgain();
        else
            Finish();
        RecordShownAd();
    }

    protected override void OnUIInit() => m_LoadingRoot.Add(new RotateForever { clockwise = false });

    protected override void OnOpen()
    {
        m_LoadingRoot.Active = false;
        m_MaskImg.Enabled = false;
    }

    protected override void OnPanelOpen(params object[] args)
    {
        // The panel is cached, so it may come with the last display's state.
        m_IsShowSuccess = m_IsRewardSuccess = m_IsClickAd = m_IsFinish = m_HasShownAd = m_IsAdOnScreen = false;
        m_Builder = args is [AdDisplayerBuilder builder, ..] ? builder : null;
        m_Placement = AdsMgr.S.GetAdPlacement(m_Builder?.placementData?.id);

        if (m_Builder == null)
            OnAdShowFailed();
        else if (AdsMgr.S.isNoAdsMode && !m_Builder.forceShow)
            FinishWithoutAd(isGranted: true);
        else if (m_Placement == null)
            OnAdShowFailed();
        else if (!m_Placement.data.isEnable)
            FinishWithoutAd(m_Placement.data.rewardWhenDisable);
        else if (!m_Placement.IsTimeShowAble())
            RefuseAsTooSoon(m_Builder);
        else
            StartDisplay(m_Builder);
    }

    protected override void OnUpdate()
    {
        if (!m_IsFinish)
            return;
        m_IsFinish = false;
        CloseSelfPanel();
    }

    protected override void OnClose()
    {
        AdTimer.Stop(ref m_ErrorTimer);
        StopWaiting();
        Unbind();
        RecordShownAd();

        var builder = m_Builder;
        m_Builder = null;
        if (builder?.onAdShowResultCallback is not { } callback)
            return;
        RecordLineItem();
        callback(m_IsShowSuccess, m_IsRewardSuccess, m_IsClickAd, builder.rewardID);
    }

    private void RefuseAsTooSoon(AdDisplayerBuilder builder)
    {
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.AD_IN_CD, builder.adTag);
        FinishWithoutAd(isGranted: false);
    }

    private void StartDisplay(AdDisplayerBuilder builder)
    {
        builder.CustomAdTag("request");
        builder.CustomAdTag_RequestClick();
        m_AdIndex = 0;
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
        // Other units go on loading while an ad is on the screen.
        if (m_IsFinish || m_IsAdOnScreen || m_Builder is not { } builder)
            return;
        Unbind();
        if (m_AdIndex >= builder.GetAdInterfaceCount())
        {
            OnAdShowFailed();
            builder.CustomAdTag("failed");
            builder.CustomAdTag_Complex("failed");
        }
        else if (currentAdName is not { Length: > 0 } name || !ShowFullAd(builder, name))
        {
            OnAdShowFailed();
        }
    }

    /// <summary>Shows an interface's ad or begins to wait for one. False when it can do neither.</summary>
    private bool ShowFullAd(AdDisplayerBuilder builder, string interfaceName)
    {
        if (AdsMgr.S.GetAdInterface(interfaceName) is not { } adInterface)
        {
            Log.e("Not Find ADInterface:{0}", interfaceName);
            return false;
        }

        if (adInterface.isAdStateReady)
            return ShowReadyAd(builder, adInterface);
        if (builder.placementData is not { maxWaitTime: > 0 and var seconds })
            return false;
        AdTimer.Restart(ref m_WaitTimer, OnWaitEnd, seconds);
        m_LoadingRoot.Active = true;
        Bind(builder, adInterface);
        adInterface.PreLoadAd();
        return true;
    }

    private bool ShowReadyAd(AdDisplayerBuilder builder, AdInterface adInterface)
    {
        if (adInterface.adType == AdType.Interstitial)
        {
            m_IsRewardSuccess |= m_AdIndex == 0;
            AdsAnalysisMgr.S.AddInterShowCount();
        }

        if (!adInterface.ShowAd(builder.rewardID))
            return false;
        AdsMgr.S.IsAdPause = true;
        adInterface.SetAdTag(builder.adTag);
        m_IsShowSuccess = m_HasShownAd = m_IsAdOnScreen = true;
        builder.CustomAdTag($"{m_AdIndex}");
        builder.CustomAdTag_Complex("success");
        Bind(builder, adInterface);
        RecordShownAd();
        return true;
    }

    private bool IsSecondInterstitialAllowed() =>
        currentAdName is { Length: > 0 } name
        && AdsMgr.S.GetAdInterface(name) != null
        && CustomExtensions.IsAfNonOrganic()
        && AdsAnalysisMgr.S.IsSecInterAvaliable();

    private void Bind(AdDisplayerBuilder builder, AdInterface adInterface)
    {
        Unbind();
        m_AdInterface = adInterface;
        adInterface.adEventListener = this;
        adInterface.adSceneId = builder.adTag;
    }

    private void Unbind()
    {
        m_AdInterface?.RemoveListener(this);
        m_AdInterface = null;
    }

    private void OnWaitEnd(int count)
    {
        m_WaitTimer = AdTimer.None;
        ShowAD();
        m_LoadingRoot.Active = m_WaitTimer != AdTimer.None;
    }

    private void StopWaiting()
    {
        AdTimer.Stop(ref m_WaitTimer);
        m_LoadingRoot.Active = false;
    }

    private void OnInterTimeout(int count)
    {
        m_ErrorTimer = AdTimer.None;
        Log.e("Test AD : OnAdShowFailed() ===》OnInterTimeout(int count)：count:{0}", count);
        OnAdShowFailed();
    }

    /// <summary>Gives up. What the player has watched by then stays theirs.</summary>
    private void OnAdShowFailed()
    {
        if (m_HasShownAd)
            Finish();
        else
            FinishWithoutAd(isGranted: false);
    }

    private void FinishWithoutAd(bool isGranted)
    {
        m_IsShowSuccess = m_IsRewardSuccess = isGranted;
        m_IsClickAd = false;
        Finish();
    }

    private void Finish()
    {
        m_IsFinish = true;
        StopWaiting();
        Unbind();
    }

    /// <summary>A refusal does not restart the interval: frequent requests would put the ad off for ever.</summary>
    private void RecordShownAd()
    {
        if (m_HasShownAd)
            m_Placement?.RecordShowTime();
    }

    private void RecordLineItem()
    {
        string? id = adArgs?.LineItem.GetTId();
        adArgs = null;
        if (string.IsNullOrEmpty(id))
            return;
        string seen = Preferences.GetString(SeenLineItemsKey);
        if (!Helper.String2ListString(seen, ";").Contains(id))
            Preferences.SetString(SeenLineItemsKey, $"{seen}{id};");
        else if (m_IsRewardSuccess)
            DataAnalysisMgr.S.CustomEventLifeCircleSingle("RepeatTid", id);
    }
}
