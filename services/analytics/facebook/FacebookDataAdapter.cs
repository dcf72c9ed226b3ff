/*
 * Turns the hub's level, purchase and custom events into calls on the social network's SDK, which
 * is looked up through OutsideSdk at each use. InitWithConfig only starts the SDK, so custom
 * events can arrive before it is ready, and their methods test IsInitialized first. Parameters
 * travel as a map of objects, in which a label or a failure reason goes under the description key.
 */
using System.Collections.Generic;

namespace Ostrel;

/// <summary>Sends app events to the social network. Custom events are dropped until its SDK is initialised.</summary>
public sealed class FacebookDataAdapter : IDataAnalysisAdapter
{
    private const string LevelKey = "fb_level";
    private const string DescriptionKey = "fb_description";

    public string Platform => "facebook";

    private static IFacebookEventsSdk Sdk => OutsideSdk.Get<IFacebookEventsSdk>();

    public int GetPriorityScore() => 0;

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        // Init returns before the SDK is ready, so the true below means started, not initialised.
        if (!Sdk.IsInitialized)
            Sdk.Init();
        return true;
    }

    public void LevelBegin(string levelID) =>
        Sdk.LogEvent(DataAnalysisDefine.EVENTID_STARTLEVEL, 1, new() { [LevelKey] = levelID });

    public void LevelComplate(string levelID) =>
        Sdk.LogEvent(DataAnalysisDefine.EVENTID_OVERLEVEL, 1, new() { [LevelKey] = levelID });

    public void LevelFailed(string levelID, string reason) =>
        Sdk.LogEvent(DataAnalysisDefine.EVENTID_DYING, 1, new() { [LevelKey] = levelID, [DescriptionKey] = reason });

    public void Pay(double cash, double coin) =>
        Sdk.LogPurchase((float)cash, EventValues.Currency, new() { [DescriptionKey] = EventValues.Text(coin) });

    public void CustomEvent(string eventID, object? label = null)
    {
        if (Sdk.IsInitialized)
            Sdk.LogEvent(eventID, 1, label == null ? [] : new() { [DescriptionKey] = label });
    }

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? dic)
    {
        // The label goes in first and dic is laid over it, so an fb_description in dic wins: label
        // "a" with fb_description "b" sends "b".
        if (Sdk.IsInitialized)
            Sdk.LogEvent(eventID, value, Describe([], label).Overlay(EventValues.AsObjects(dic)));
    }

    /// <summary>Adds the label to the caller's own map, where it lacks one.</summary>
    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? dic)
    {
        if (Sdk.IsInitialized)
            Sdk.LogEvent(eventID, value, Describe(dic ?? [], label));
    }

    /// <summary>
    /// A null map becomes an empty one here, so the event is still sent, without parameters.
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        CustomEventDic(eventID, EventValues.AsObjects(dic));

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic)
    {
        // An empty map is sent, but a null one drops the event.
        if (Sdk.IsInitialized && dic != null)
            Sdk.LogEvent(eventID, 1, dic);
    }

    private static Dictionary<string, object> Describe(Dictionary<string, object> parameters, string? label)
    {
        // TryAdd keeps a description that is already there, and a null or empty label adds
        // nothing.
        if (!string.IsNullOrEmpty(label))
            parameters.TryAdd(DescriptionKey, label);
        return parameters;
    }
}
