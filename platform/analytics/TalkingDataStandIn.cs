using System.Collections.Generic;
using Ostrel;

namespace Kestrow.Platform;

/// <summary>Stands in for TalkingData. An event's label leads its parameters.</summary>
public sealed class TalkingDataStandIn() : AnalyticsStandIn("talkingData"), ITalkingDataSdk
{
    public void Start(string appKey, string channel) => Note([appKey, channel]);

    public void SetExceptionReports(bool isOn) => Note([isOn]);

    public void Track(string name, string? label = null, Dictionary<string, object>? parameters = null)
    {
        if (label == null)
            Receive(name, parameters);
        else
            Receive<object>(name, [new("_label", label), .. parameters ?? []]);
    }
}
