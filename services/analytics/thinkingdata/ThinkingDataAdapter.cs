/*
 * Starts ThinkingData, shares its ids with AppsFlyer, and forwards the hub's events and user data.
 * Labelled events and events with a map go through the private Track, which adds the common data
 * of DataAnalysisMgr. Timed events go straight to the SDK without that data.
 */
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>Sends events to ThinkingData, with the hub's common data among their properties.</summary>
public sealed class ThinkingDataAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "thinkingdata";

    private static IThinkingDataSdk Sdk => OutsideSdk.Get<IThinkingDataSdk>();

    public void SetUserData(Dictionary<string, object> data) => Sdk.SetUserProperties(data);

    public void CustomEvent(string eventID, object? label = null) =>
        Track(eventID, new() { ["label"] = label ?? "empty" });

    /// <summary>
    /// The clock is tied to the event's name, so CustomEventDuration must be given the same
    /// eventID.
    /// </summary>
    public void CustomEventDurationStart(string eventID) => Sdk.StartTiming(eventID);

    /// <summary>The SDK has measured the duration itself.</summary>
    public void CustomEventDuration(string eventID, long duration) => Sdk.Track(eventID);

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        Track(eventID, EventValues.AsObjects(dic));

    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) => Track(eventID, dic);

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        if (adapterConfig is not ThinkingDataConfig { appId.Length: > 0 } record)
            return false;

        // The SDK's component lives on this object, which is made persistent so that it outlasts a
        // change of scene.
        var host = new SceneObject("ThinkingAnalyticsAPI");
        Sdk.AttachTo(host);
        host.MakePersistent();
        Sdk.Start(record.appId, record.serverUrl);
        Sdk.EnableAutomaticEvents();
        Sdk.Track("new_device", new() { ["#first_check_id"] = Sdk.DeviceId });
        // The ids let AppsFlyer's data be matched with this service's.
        OutsideSdk.Get<IAppsFlyerSdk>().SetAdditionalData(
            new() { ["ta_distinct_id"] = Sdk.DistinctId, ["ta_account_id"] = Sdk.DeviceId });
        // The first time is kept once set, while the last time below is overwritten at each start.
        Sdk.SetUserPropertiesOnce(new() { ["first_game_start_time"] = WallClock.Now });
        Sdk.SetUserProperties(new() { ["last_game_start_time"] = WallClock.Now });
        return true;
    }

    /// <summary>
    /// The common data is copied, so that Overlay does not write one event's entries into the
    /// shared map. The event's own values win: common level 1 with own level 2 sends 2. Without a
    /// hub or own values, the map is empty.
    /// </summary>
    private static void Track(string eventID, Dictionary<string, object>? own) =>
        Sdk.Track(eventID, new Dictionary<string, object>(DataAnalysisMgr.Existing?.dicCommonData ?? []).Overlay(own));
}
