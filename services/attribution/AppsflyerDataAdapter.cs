/*
 * Filters analytics events by a white list and hands those that pass to the attribution SDK as
 * maps of text. InitWithConfig fills the list, configures the SDK and starts it with
 * AppsFlyerInstance as the listener. Until then the list holds no built-in names, so the custom
 * events are dropped silently. Purchases bypass the list.
 */
using System;
using System.Collections.Generic;
using Tern;
using static Ostrel.DataAnalysisDefine;
using static Ostrel.EventValues;

namespace Ostrel;

/// <summary>Starts the attribution SDK, and passes it purchases and the few events that measure a campaign.</summary>
public sealed class AppsflyerDataAdapter : IDataAnalysisAdapter
{
    public const string PlatformName = "appsflyer";

    private const string DescriptionKey = "description";
    private const int MinSecondsBetweenSessions = 2;

    /// <summary>
    /// InitWithConfig replaces this list, so names added through AddAfWhiteListEvent before it are
    /// lost.
    /// </summary>
    private List<string> m_LstAFWhiteList = [];

    public string Platform => PlatformName;

    private static IAppsFlyerSdk Sdk => OutsideSdk.Get<IAppsFlyerSdk>();

    public int GetPriorityScore() => 0;

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        // A null record, or one of another adapter, leaves the SDK untouched and reports this
        // adapter as not ready.
        if (adapterConfig is not AppsflyerConfig record)
            return false;
        if (record.isDebugMode)
            Sdk.SetDebugLog(true);

        m_LstAFWhiteList =
        [
            AdLTV_OneDay_Top10Percent, AdLTV_OneDay_Top20Percent, AdLTV_OneDay_Top30Percent,
            AdLTV_OneDay_Top40Percent, AdLTV_OneDay_Top50Percent,
            FirstDay_LevelEvents_ThirtyPercent, FirstDay_LevelEvents_FortyPercent,
            FirstDay_LevelEvents_ThirtyFivePercent,
            FirstDay_RewardVideo_ThirtyPercent, FirstDay_RewardVideo_FortyPercent,
            FirstDay_RewardVideo_ThirtyFivePercent,
            FirstDay_withdraw_success, Daily_withdraw_success,
            W_AD_IMP, af_purchase, af_app_opened, Total_Ads_Revenue_001, DAY1_RETENTION,
        ];
        // The collection and session settings are made before Init and Start, so that they are in
        // place when the SDK begins to work.
        Sdk.SetCollectImei(true);
        Sdk.SetCollectOaid(true);
        Sdk.SetCollectAndroidId(true);
        Sdk.SetMinSecondsBetweenSessions(MinSecondsBetweenSessions);
        Sdk.Init(record.appKey, App.Identifier, AppsFlyerInstance.S);
        // Asked before Start, because the listener gets the data once the SDK has started.
        Sdk.RequestConversionData(nameof(AppsFlyerInstance));
        Sdk.Start();
        return true;
    }

    public void AddIgnoreEvent(string adapterClassName, List<string> eventIDs) =>
        throw new NotImplementedException();

    public void AddWhiteListEvent(string adapterClassName, List<string> eventIDs) =>
        throw new NotImplementedException();

    public void AddAfWhiteListEvent(List<string> eventIDs) => m_LstAFWhiteList.AddRange(eventIDs);

    /// <summary>
    /// The match is exact and case-sensitive.
    /// </summary>
    public bool IsWhiteEvt(string eventID) => m_LstAFWhiteList.Contains(eventID);

    public void CustomEvent(string eventID, object? label = null)
    {
        // A null label sends the event with an empty map; a label of 5 sends "description" with
        // the text of 5.
        if (IsWhiteEvt(eventID))
            Sdk.SendEvent(eventID, label == null ? [] : new() { [DescriptionKey] = Text(label) });
    }

    /// <summary>Adds the value and the label to the caller's own map, where it lacks them.</summary>
    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic)
    {
        if (IsWhiteEvt(eventID))
            Sdk.SendEvent(eventID, Complete(dic ?? [], eventID, value, label));
    }

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic)
    {
        // The defaults go into a new map, so unlike the text overload this one does not add them
        // to the caller's dictionary.
        if (IsWhiteEvt(eventID))
            Sdk.SendEvent(eventID, Complete([], eventID, value, label).Overlay(AsTexts(dic ?? [])));
    }

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic)
    {
        // A null map sends nothing here, whereas CustomValueEvent still sends the value.
        if (IsWhiteEvt(eventID) && dic != null)
            Sdk.SendEvent(eventID, dic);
    }

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic)
    {
        if (IsWhiteEvt(eventID) && dic != null)
            Sdk.SendEvent(eventID, AsTexts(dic));
    }

    /// <summary>
    /// Goes out without a look at the white list. The coin amount travels as the content id, beside
    /// the cash value and the currency.
    /// </summary>
    public void Pay(double cash, double coin) => Sdk.SendEvent(af_purchase, new()
    {
        [AF_SDK_VALUE] = Text(cash),
        ["af_content_id"] = Text(coin),
        ["af_currency"] = Currency,
    });

    private static Dictionary<string, string> Complete(
        Dictionary<string, string> values, string eventID, float value, string? label)
    {
        // TryAdd lets the caller's entry win: a map that already has "revenue" keeps it, whatever
        // the value. Only W_AD_IMP puts its value under AF_SDK_VALUE instead.
        values.TryAdd(eventID == W_AD_IMP ? AF_SDK_VALUE : "revenue", Text(value));
        if (!string.IsNullOrEmpty(label))
            values.TryAdd(DescriptionKey, label);
        return values;
    }
}
