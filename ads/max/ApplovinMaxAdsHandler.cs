/*
 * Turns what the MAX callbacks carry into Firebase events, analytics events and log lines, through
 * static helpers that a format handler calls as an ad moves through its life. ReportRequest goes
 * with the start of a load, ReportFill or ReportLoadFailure with its outcome, and ReportRevenue
 * with a paid impression. Revenue figures pass through Text, and errors through WithError for
 * events or Details for the log. Nothing is kept between calls, so the helpers need no order among
 * themselves.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Ostrel;

namespace SDKAdapter.ApplovinMax;

/// <summary>
/// The base of the format handlers, each of which owns one MAX ad unit. It holds nothing itself: it words the analytics
/// events and log lines that all formats share.
/// </summary>
public class ApplovinMaxAdsHandler : TSingleton<ApplovinMaxAdsHandler>
{
    /// <summary>
    /// Marks that no timer is pending; a handler compares its timer id with this before it cancels.
    /// </summary>
    protected const int NoTimer = -1;

    /// <summary>The wait after a failed load doubles this many times, up to 64 seconds.</summary>
    private const int MaxRetryDoublings = 6;

    private const string Gap = "    ";

    /// <summary>The values of the events' "type" parameter.</summary>
    public enum AdTypeForMax
    {
        /// <summary>
        /// The order matters twice: the manager casts a table row's adType to this enum to choose a
        /// handler, and TypeText sends the number to analytics. Moving a member would change both.
        /// </summary>
        Banner,
        Inter,
        Reward,
    }

    protected static IMaxSdk Sdk => OutsideSdk.Get<IMaxSdk>();

    /// <summary>The network id of the mediation service itself.</summary>
    public static string GetSdkName() => ADs.TransSdkName(ADs.AD_SDK_APPLOVIN_MAX);

    /// <summary>The id of a network, named as the SDK names it.</summary>
    public static string GetMSdkName(string? networkName) => ADs.TransSdkName(networkName?.ToLowerInvariant());

    /// <summary>
    /// The cast sends the number, not the name: Reward becomes "2".
    /// </summary>
    protected static string TypeText(AdTypeForMax type) => $"{(int)type}";

    /// <summary>The seconds to wait before the next load, after this many failures in a row.</summary>
    protected static int RetryDelay(int retryAttempt) => 1 << Math.Min(MaxRetryDoublings, retryAttempt);

    protected static void Report(string eventID) => DataAnalysisMgr.S.CustomEvent(eventID);

    protected static void LogStep(string logPrefix, string step, string adUnitId, MaxAd adInfo) => LogStep(
        logPrefix,
        step,
        adUnitId,
        $"AdFormat:{adInfo.Format}",
        $"AdUnitIdentifier:{adInfo.UnitId}",
        $"CreativeIdentifier:{adInfo.CreativeId}",
        $"NetworkName:{adInfo.NetworkName}",
        $"NetworkPlacement:{adInfo.NetworkPlacement}",
        $"Placement:{adInfo.Placement}",
        $"Revenue:{Text(adInfo.Revenue)}",
        $"RevenuePrecision:{adInfo.RevenuePrecision}");

    protected static void LogStep(string logPrefix, string step, string adUnitId, MaxError errorInfo) =>
        LogStep(logPrefix, step, adUnitId, Details(errorInfo));

    /// <summary>
    /// The unit id comes from the ad itself, and the network's name goes ahead of the error details
    /// to show whose ad failed.
    /// </summary>
    protected static void LogDisplayFailure(string logPrefix, MaxError errorInfo, MaxAd adInfo) => LogStep(
        logPrefix, "FailedToDisplay", adInfo.UnitId, [$"NetworkName:{adInfo.NetworkName}", .. Details(errorInfo)]);

    protected static void LogLoading(string logPrefix, string adUnitId) =>
        ApplovinMaxAdsTool.S.LogInfo($"{logPrefix} [Loading] adUnitId:{adUnitId}");

    protected static void ReportRequest(AdTypeForMax type, string eventID)
    {
        // The Firebase event has one name for all formats and tells them apart by "type"; the
        // second event carries the format in its own name and has no parameters.
        FirebaseMgr.S.CustomEventWithStruct("w_ad_request", new() { ["type"] = TypeText(type) });
        Report(eventID);
    }

    protected static void ReportFill(AdTypeForMax type, string eventID, MaxAd adInfo)
    {
        FirebaseMgr.S.CustomEventWithStruct("w_ad_fill", new()
        {
            ["type"] = TypeText(type),
            ["m_ecpm"] = EcpmText(adInfo),
            ["sdk_name"] = GetSdkName(),
            ["m_sdk_name"] = GetMSdkName(adInfo.NetworkName),
            ["m_pid"] = PlacementId(adInfo),
        });
        Report(eventID);
    }

    /// <summary>
    /// A failed load yields no MaxAd, so the unit id has to come from the callback and no network
    /// can be named.
    /// </summary>
    protected static void ReportLoadFailure(string eventID, AdTypeForMax type, string adUnitId, MaxError errorInfo) =>
        DataAnalysisMgr.S.CustomEventDic(
            eventID, WithError(new() { ["type"] = TypeText(type), ["ad_unitId"] = adUnitId }, errorInfo));

    protected static void ReportDisplayFailure(string eventID, AdTypeForMax type, MaxError errorInfo, MaxAd adInfo)
    {
        var values = new Dictionary<string, string>
        {
            ["type"] = TypeText(type),
            ["ad_unitId"] = adInfo.UnitId,
            ["network_name"] = adInfo.NetworkName,
        };
        DataAnalysisMgr.S.CustomEventDic(eventID, WithError(values, errorInfo));
    }

    protected static void ReportRevenue(AdTypeForMax type, string eventID, string adUnitId, MaxAd adInfo)
    {
        // One figure fills both eCPM keys and one id fills both placement keys; only the SDK names
        // differ, the first being the mediation service and the second the network that served the
        // ad.
        var impression = new Dictionary<string, string>
        {
            ["type"] = TypeText(type),
            ["ecpm"] = EcpmText(adInfo),
            ["m_ecpm"] = EcpmText(adInfo),
            ["sdk_name"] = GetSdkName(),
            ["m_sdk_name"] = GetMSdkName(adInfo.NetworkName),
            ["pid"] = PlacementId(adInfo),
            ["m_pid"] = PlacementId(adInfo),
        };
        FirebaseMgr.S.CustomEventWithStruct(DataAnalysisDefine.W_AD_IMP, impression);
        // Revenue goes out just as the SDK gives it, whereas EcpmText lifts a negative figure to
        // 0.
        FirebaseMgr.S.CustomEventWithStruct("Ad_Impression_Revenue", new()
        {
            ["value"] = Text(adInfo.Revenue),
            ["currency"] = "USD",
            ["adNetwork"] = adInfo.NetworkName,
            ["adFormat"] = adInfo.Format,
        });
        // This is the dictionary already sent to Firebase, so a key added to it reaches both
        // services.
        DataAnalysisMgr.S.CustomEventDic(eventID, impression);
        DataAnalysisMgr.S.CustomEventDic("appLovin_sdk_ad_revenue", new Dictionary<string, object>
        {
            ["revenue"] = Text(adInfo.Revenue),
            ["countryCode"] = Sdk.CountryCode,
            ["networkName"] = adInfo.NetworkName,
            ["adUnitId"] = adUnitId,
            ["adFormat"] = adInfo.Format,
            ["placement"] = adInfo.Placement,
        });
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on devices whose language writes a comma: 0.5
    /// is always "0.5", never "0,5".
    /// </summary>
    private static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// An eCPM of -1 is reported as "0", one of 3.5 as "3.5".
    /// </summary>
    private static string EcpmText(MaxAd adInfo) => Text(Math.Max(0, adInfo.Ecpm));

    /// <summary>
    /// An ad from the mediation service's own network is identified by its MAX unit, any other by
    /// the placement id of its network. The name is matched in any letter case, and must not be
    /// null.
    /// </summary>
    private static string PlacementId(MaxAd adInfo) =>
        adInfo.NetworkName.Contains(ADs.AD_SDK_APPLOVIN, StringComparison.OrdinalIgnoreCase)
            ? adInfo.UnitId
            : adInfo.NetworkPlacement;

    /// <summary>
    /// Adds to the dictionary it is given and returns that same one, so callers pass one made for
    /// the event. Keys already present are overwritten.
    /// </summary>
    private static Dictionary<string, string> WithError(Dictionary<string, string> values, MaxError errorInfo)
    {
        values["error_code"] = $"{errorInfo.Code}";
        values["network_error_code"] = $"{errorInfo.NetworkCode}";
        values["network_error_msg"] = errorInfo.NetworkMessage;
        return values;
    }

    /// <summary>
    /// The log also gets the message and the failure info, which WithError leaves out of the
    /// events.
    /// </summary>
    private static string[] Details(MaxError errorInfo) =>
    [
        $"errorCode:{errorInfo.Code}",
        $"msg:{errorInfo.Message}",
        $"failInfo:{errorInfo.FailureInfo}",
        $"MediatedNetworkErrorCode:{errorInfo.NetworkCode}",
        $"MediatedNetworkErrorMessage:{errorInfo.NetworkMessage}",
    ];

    private static void LogStep(string logPrefix, string step, string adUnitId, params string[] details) =>
        ApplovinMaxAdsTool.S.LogInfo(string.Join(Gap, [$"{logPrefix} [{step}]", $"adUnitId:{adUnitId}", .. details]));
}
