/*
 * Initialises the event SDK from its configuration and turns custom events into SendEvent calls.
 * The client comes from RangersClientMgr, which creates it on first use and then returns the same
 * one.
 */
using System.Collections.Generic;
using ZondraXAdSdk.Api;

namespace Ostrel;

/// <summary>Starts the event and A/B testing SDK, and sends it the custom events.</summary>
public sealed class RangersAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "rangers";

    private static IRangersClient Client => RangersClientMgr.S.GetInstance();

    /// <summary>
    /// An event without a label still carries one parameter, named "null".
    /// </summary>
    public void CustomEvent(string eventID, object? label = null) =>
        Client.SendEvent(eventID, label == null ? new() { ["null"] = "null" } : new() { ["label"] = label });

    public void CustomEventDic(string eventID, Dictionary<string, string>? dic) =>
        Client.SendEvent(eventID, EventValues.AsObjects(dic));

    /// <summary>
    /// A null map is passed on as null, while the text form above turns it into an empty map.
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, object>? dic) => Client.SendEvent(eventID, dic);

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        // The pattern also rejects a null config and one of another type.
        if (adapterConfig is not RangersConfig { appId.Length: > 0 } record)
            return false;
        string? channel = string.IsNullOrEmpty(record.channel) ? ZondraXConfigUtil.GetChannel() : record.channel;
        Client.InitConf(record.appId, channel);
        return true;
    }
}
