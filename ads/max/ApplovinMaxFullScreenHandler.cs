/*
 * Runs the load cycle of one full-screen unit: Initialize subscribes to the SDK's events and
 * starts the first load, and a failed load is tried again after a growing wait. SetCb stores the
 * caller's callbacks before a show. A failed display runs the failure callback and loads again,
 * while closing is left to the subclass through OnHiddenEvent. The retry timer, the failure count
 * and the click flag link the event methods.
 */
using System;
using Ostrel;

namespace SDKAdapter.ApplovinMax;

/// <summary>Keeps a full-screen unit loaded, and tells whoever asked for it last how the show went.</summary>
public abstract class ApplovinMaxFullScreenHandler(ApplovinMaxAdsHandler.AdTypeForMax type, string formatName)
    : ApplovinMaxAdsHandler(type, formatName)
{
    private const int NoTimer = -1;

    /// <summary>The wait after a failed load doubles this many times, up to 64 seconds.</summary>
    private const int MaxRetryDoublings = 6;

    private const string Gap = "    ";

    private readonly string m_LogPrefix = $"[ads]:AppLovin-{formatName}Ad";
    private int m_RetryAttempt;
    private Action<bool>? m_ShowSuccessCb;
    private Action? m_ShowFailedCb;
    private int m_TimerId = NoTimer;
    /// <summary>
    /// Belongs to the current show: cleared on display, set by a click, and passed on by
    /// TellSuccess.
    /// </summary>
    private bool m_IsClick;

    protected abstract IMaxFullScreenAds Ads { get; }

    /// <summary>
    /// The pair stays until the next call replaces it, so it has to be set before each show, with
    /// null for a callback that is not wanted.
    /// </summary>
    public void SetCb(Action<bool>? successCb, Action? failedCb) =>
        (m_ShowSuccessCb, m_ShowFailedCb) = (successCb, failedCb);

    protected void Initialize(TDAdConfigApplovinMax row)
    {
        m_AdUnitId = row.unitIDAndroid;
        // The events are hooked before Load is called, so that the outcome of the first load is
        // heard.
        Ads.Loaded += Own<MaxAd>(OnLoadedEvent);
        Ads.LoadFailed += Own<MaxError>(OnLoadFailedEvent);
        Ads.Displayed += Own<MaxAd>(OnDisplayedEvent);
        Ads.Clicked += Own<MaxAd>(OnClickedEvent);
        Ads.RevenuePaid += Own<MaxAd>(OnRevenuePaidEvent);
        Ads.Hidden += Own<MaxAd>(OnHiddenEvent);
        Ads.DisplayFailed += OnFailedToDisplayEvent;
        ApplovinMaxAdsTool.S.LogInfo($"{m_LogPrefix} [Initialize]:{m_AdUnitId}");
        Load();
    }

    /// <summary>
    /// Serves the first load, the retries and the reload after a failed display, so each of them is
    /// reported as a request.
    /// </summary>
    protected void Load()
    {
        Ads.Load(m_AdUnitId);
        ApplovinMaxAdsTool.S.LogInfo($"{m_LogPrefix} [Loading] adUnitId:{m_AdUnitId}");
        FirebaseMgr.S.CustomEventWithStruct("w_ad_request", new() { ["type"] = TypeText });
        Report("request");
    }

    protected void TellSuccess() => m_ShowSuccessCb?.Invoke(m_IsClick);

    /// <summary>
    /// Nothing in this class loads the next ad after a closing, so the override has to call Load,
    /// and TellSuccess if the show counts as a success.
    /// </summary>
    protected abstract void OnHiddenEvent(MaxAd ad);

    protected void LogStep(string step, MaxAd ad) => LogStep(
        step,
        m_AdUnitId,
        $"AdFormat:{ad.Format}",
        $"AdUnitIdentifier:{ad.UnitId}",
        $"CreativeIdentifier:{ad.CreativeId}",
        $"NetworkName:{ad.NetworkName}",
        $"NetworkPlacement:{ad.NetworkPlacement}",
        $"Placement:{ad.Placement}",
        $"Revenue:{Text(ad.Revenue)}",
        $"RevenuePrecision:{ad.RevenuePrecision}");

    private static string[] Details(MaxError error) =>
    [
        $"errorCode:{error.Code}",
        $"msg:{error.Message}",
        $"failInfo:{error.FailureInfo}",
        $"MediatedNetworkErrorCode:{error.NetworkCode}",
        $"MediatedNetworkErrorMessage:{error.NetworkMessage}",
    ];

    private void LogStep(string step, string unitId, params string[] details) =>
        ApplovinMaxAdsTool.S.LogInfo(string.Join(Gap, [$"{m_LogPrefix} [{step}]", $"adUnitId:{unitId}", .. details]));

    private void CancelRetry()
    {
        if (m_TimerId != NoTimer)
            Timer.S.Cancel(m_TimerId);
        m_TimerId = NoTimer;
    }

    private void OnLoadedEvent(MaxAd ad)
    {
        // A retry still waiting would otherwise request another load although an ad is already
        // there.
        CancelRetry();
        m_RetryAttempt = 0;
        LogStep("Loaded", ad);
        ReportFill(ad);
    }

    private void OnLoadFailedEvent(MaxError error)
    {
        // The old timer goes first, because its id is about to be overwritten and it could not be
        // cancelled afterwards.
        CancelRetry();
        // The count goes up before it is used, so the first failure waits 1 << 1 = 2 seconds, the
        // second 4 and the sixth 64. From the seventh on, Min holds the shift at 6 and the wait at
        // 64.
        m_TimerId = Timer.S.Post2Really(_ => Load(), 1 << Math.Min(MaxRetryDoublings, ++m_RetryAttempt));
        LogStep("LoadFailed", m_AdUnitId, Details(error));
        ReportLoadFailure(EventName("load_failed"), error);
    }

    private void OnDisplayedEvent(MaxAd ad)
    {
        // Without this, a click on an earlier ad would be passed on as a click on this one.
        m_IsClick = false;
        LogStep("Displayed", ad);
        Report("displayed");
    }

    private void OnClickedEvent(MaxAd ad)
    {
        m_IsClick = true;
        LogStep("Clicked", ad);
        Report("displayed_click");
    }

    private void OnRevenuePaidEvent(MaxAd ad)
    {
        LogStep("RevenuePaid", ad);
        ReportRevenue(ad);
    }

    private void OnFailedToDisplayEvent(string unitId, MaxError error, MaxAd ad)
    {
        // This method is subscribed directly and receives the unit id, so it has to pass over the
        // failures of other units itself.
        if (unitId != m_AdUnitId)
            return;
        LogStep("FailedToDisplay", ad.UnitId, [$"NetworkName:{ad.NetworkName}", .. Details(error)]);
        m_ShowFailedCb?.Invoke();
        // The reload starts at once, without the retry wait; should it fail too, OnLoadFailedEvent
        // spaces out the next tries.
        Load();
        var values = WithError(
            new() { ["type"] = TypeText, ["ad_unitId"] = ad.UnitId, ["network_name"] = ad.NetworkName }, error);
        DataAnalysisMgr.S.CustomEventDic(EventName("displayed_failed"), values);
    }
}
