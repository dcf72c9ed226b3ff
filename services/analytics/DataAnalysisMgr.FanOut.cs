/*
 * Passes each analytics call on to the registered adapters, one after another and before the
 * caller continues. The public methods end in ToAll, or in ToAllButAttribution when the AppsFlyer
 * adapter must not get the event. Both loops read m_Adapters, which InitSupplement fills; while it
 * is empty a call does nothing. Arguments reach the adapters unchanged, so a dictionary is one
 * object shared by all who receive it.
 */
using System;
using System.Collections.Generic;

namespace Ostrel;

// An adapter that throws ends the fan-out, and the caller sees the exception.
public sealed partial class DataAnalysisMgr
{
    /// <summary>
    /// A double, so that a whole-number price is not cut by integer division: 499 / 100 would give
    /// 4.
    /// </summary>
    private const double HundredthsPerUnit = 100;

    /// <summary>Sends a labelled event to every service but the attribution service.</summary>
    public void CustomEvent(string eventID, object? label = null) =>
        ToAllButAttribution(adapter => adapter.CustomEvent(eventID, label));

    /// <summary>
    /// Unlike CustomEvent, this includes the AppsFlyer adapter. The labelled once-only events and
    /// the start events go out through here.
    /// </summary>
    public void CustomEventWithAppsflyer(string eventID, object? label = null) =>
        ToAll(adapter => adapter.CustomEvent(eventID, label));

    public void CustomEventDicWithoutAppsflyer(string eventID, Dictionary<string, string>? dic) =>
        ToAllButAttribution(adapter => adapter.CustomEventDic(eventID, dic));

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        ToAll(adapter => adapter.CustomEventDic(eventID, dic));

    /// <summary>
    /// The publisher's events arrive here through Send, with numbers still boxed as numbers. A bare
    /// null for dic fits both overloads, so it needs a cast to compile.
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) =>
        ToAll(adapter => adapter.CustomEventDic(eventID, dic));

    public void CustomValueEvent(
        string eventID, float value, string? label = null, Dictionary<string, string>? dic = null) =>
        ToAll(adapter => adapter.CustomValueEvent(eventID, value, label, dic));

    /// <summary>
    /// No defaults here: with them, a call that leaves out dic would fit both overloads and not
    /// compile.
    /// </summary>
    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic) =>
        ToAll(adapter => adapter.CustomValueEvent(eventID, value, label, dic));

    public void LevelBegin(string levelID) => ToAll(adapter => adapter.LevelBegin(levelID));

    public void LevelComplate(string levelID) => ToAll(adapter => adapter.LevelComplate(levelID));

    public void LevelFailed(string levelID, string reason) => ToAll(adapter => adapter.LevelFailed(levelID, reason));

    public void CustomEventDurationStart(string eventID) => ToAll(adapter => adapter.CustomEventDurationStart(eventID));

    public void CustomEventDuration(string eventID, long duration) =>
        ToAll(adapter => adapter.CustomEventDuration(eventID, duration));

    public void CustomEventMapValue(string key, string value) =>
        ToAll(adapter => adapter.CustomEventMapValue(key, value));

    public void CustomEventMapSend(string eventID) => ToAll(adapter => adapter.CustomEventMapSend(eventID));

    public void Pay(double cash, double coin) => ToAll(adapter => adapter.Pay(cash, coin));

    /// <summary>
    /// The price is held in hundredths, so 499 goes out as cash 4.99, with itemNum as the coin
    /// amount.
    /// </summary>
    public void Pay(TDPurchase product) => Pay(product.price / HundredthsPerUnit, product.itemNum);

    public void SetUserLevel(int level) => ToAll(adapter => adapter.SetUserLevel(level));

    public void SetUserData(Dictionary<string, object> data) => ToAll(adapter => adapter.SetUserData(data));

    public void CheckRemoteConfig() => ToAll(adapter => adapter.CheckRemoteConfig());

    /// <summary>
    /// The hub does not compare the name with anything: all adapters get the call, and the name
    /// with it.
    /// </summary>
    public void AddIgnoreEvent(string adapterClassName, List<string> eventIDs) =>
        ToAll(adapter => adapter.AddIgnoreEvent(adapterClassName, eventIDs));

    public void AddWhiteListEvent(string adapterClassName, List<string> eventIDs) =>
        ToAll(adapter => adapter.AddWhiteListEvent(adapterClassName, eventIDs));

    public void OnApplicationFocus() => ToAll(adapter => adapter.OnApplicationFocus());

    public void OnApplicationQuit() => ToAll(adapter => adapter.OnApplicationQuit());

    /// <summary>
    /// ForEach throws if the list changes while it runs, so an adapter must not set off
    /// InitSupplement from inside its call.
    /// </summary>
    private void ToAll(Action<IDataAnalysisAdapter> send) => m_Adapters.ForEach(send);

    private void ToAllButAttribution(Action<IDataAnalysisAdapter> send)
    {
        foreach (var adapter in m_Adapters)
        {
            if (adapter.Platform != AppsflyerDataAdapter.PlatformName)
                send(adapter);
        }
    }
}
