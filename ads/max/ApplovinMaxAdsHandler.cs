using System;
using System.Collections.Generic;
using System.Globalization;
using Ostrel;

namespace SDKAdapter.ApplovinMax;

/// <summary>Owns one MAX ad unit, and words the analytics events that all formats send.</summary>
/// <param name="type">The format, as the events' "type" parameter gives it.</param>
/// <param name="formatName">The format, as the events' names give it.</param>
public abstract class ApplovinMaxAdsHandler(ApplovinMaxAdsHandler.AdTypeForMax type, string formatName)
{
    protected string m_AdUnitId = "YOUR_AD_UNIT_ID";

    public enum AdTypeForMax
    {
        Banner,
        Inter,
        Reward,
    }

    protected static IMaxSdk Sdk => OutsideSdk.Get<IMaxSdk>();

    protected string TypeText => $"{(int)type}";

    /// <summary>The network id of the mediation service itself.</summary>
    public static string GetSdkName() => ADs.TransSdkName(ADs.AD_SDK_APPLOVIN_MAX);

    /// <summary>The id of a network, named as the SDK names it.</summary>
    public static string GetMSdkName(string? networkName) => ADs.TransSdkName(networkName?.ToLowerInvariant());

    protected static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);

    protected static Dictionary<string, string> WithError(Dictionary<string, string> values, MaxError error)
    {
        values["error_code"] = $"{error.Code}";
        values["network_error_code"] = $"{error.NetworkCode}";
        values["network_error_msg"] = error.NetworkMessage;
        return values;
    }

    /// <summary>Makes a listener that hears only the reports about this handler's unit.</summary>
    protected Action<string, T> Own<T>(Action<T> reaction) => (unitId, report) =>
    {
        if (unitId == m_AdUnitId)
            reaction(report);
    };

    protected string EventName(string step) => $"s_ads_{formatName}_{step}";

    protected void Report(string step) => DataAnalysisMgr.S.CustomEvent(EventName(step));

    protected void ReportLoadFailure(string eventID, MaxError error) => DataAnalysisMgr.S.CustomEventDic(
        eventID, WithError(new() { ["type"] = TypeText, ["ad_unitId"] = m_AdUnitId }, error));

    protected void ReportFill(MaxAd ad)
    {
        FirebaseMgr.S.CustomEventWithStruct("w_ad_fill", new()
        {
            ["type"] = TypeText,
            ["m_ecpm"] = EcpmText(ad),
            ["sdk_name"] = GetSdkName(),
            ["m_sdk_name"] = GetMSdkName(ad.NetworkName),
            ["m_pid"] = PlacementId(ad),
        });
        Report("fill");
    }

    protected void ReportRevenue(MaxAd ad)
    {
        var impression = Impression(ad);
        FirebaseMgr.S.CustomEventWithStruct(DataAnalysisDefine.W_AD_IMP, impression);
        FirebaseMgr.S.CustomEventWithStruct("Ad_Impression_Revenue", new()
        {
            ["value"] = Text(ad.Revenue),
            ["currency"] = "USD",
            ["adNetwork"] = ad.NetworkName,
            ["adFormat"] = ad.Format,
        });
        DataAnalysisMgr.S.CustomEventDic(EventName("imp"), impression);
        DataAnalysisMgr.S.CustomEventDic("appLovin_sdk_ad_revenue", new Dictionary<string, object>
        {
            ["revenue"] = Text(ad.Revenue),
            ["countryCode"] = Sdk.CountryCode,
            ["networkName"] = ad.NetworkName,
            ["adUnitId"] = m_AdUnitId,
            ["adFormat"] = ad.Format,
            ["placement"] = ad.Placement,
        });
    }

    private static string EcpmText(MaxAd ad) => Text(Math.Max(0, ad.Ecpm));

    private static string PlacementId(MaxAd ad) =>
        ad.NetworkName.Contains(ADs.AD_SDK_APPLOVIN, StringComparison.OrdinalIgnoreCase)
            ? ad.UnitId
            : ad.NetworkPlacement;

    private Dictionary<string, string> Impression(MaxAd ad) => new()
    {
        ["type"] = TypeText,
        ["ecpm"] = EcpmText(ad),
        ["m_ecpm"] = EcpmText(ad),
        ["sdk_name"] = GetSdkName(),
        ["m_sdk_name"] = GetMSdkName(ad.NetworkName),
        ["pid"] = PlacementId(ad),
        ["m_pid"] = PlacementId(ad),
    };
}
