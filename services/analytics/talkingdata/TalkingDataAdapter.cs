/*
 * Starts TalkingData from its configuration and passes custom events to Track, either with a label
 * or with a map of parameters.
 */
using System.Collections.Generic;

namespace Ostrel;

/// <summary>Sends labelled events and events with parameters to TalkingData.</summary>
public sealed class TalkingDataAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    private const string Channel = "GP";

    public string Platform => "talkingData";

    private static ITalkingDataSdk Sdk => OutsideSdk.Get<ITalkingDataSdk>();

    /// <summary>
    /// A missing label stays null and is not turned into text.
    /// </summary>
    public void CustomEvent(string eventID, object? label = null) =>
        Sdk.Track(eventID, label == null ? null : EventValues.Text(label));

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        CustomEventDic(eventID, EventValues.AsObjects(dic));

    /// <summary>
    /// The label is the fixed word "label"; the event's data is in the map, which may be null.
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) => Sdk.Track(eventID, "label", dic);

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        // A null config or one of another type ends here, before the SDK is touched.
        if (adapterConfig is not TalkingDataConfig record)
            return false;
        Sdk.Start(record.appId, Channel);
        Sdk.SetExceptionReports(true);
        return true;
    }
}
