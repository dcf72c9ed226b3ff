using System.Collections.Generic;
using Ostrel;
using Tern;

namespace Kestrow.Platform;

/// <summary>Stands in for the social network's app events. An event's value leads its parameters.</summary>
public sealed class FacebookEventsStandIn() : AnalyticsStandIn("facebook"), IFacebookEventsSdk
{
    private const string ValueKey = "_value";

    public bool IsInitialized { get; set; }

    public void Init()
    {
        Note([]);
        NextFrame.Post(() => IsInitialized = true);
    }

    public void LogEvent(string name, float value, Dictionary<string, object> parameters) =>
        Receive<object>(name, [new(ValueKey, value), .. parameters]);

    public void LogPurchase(float amount, string currency, Dictionary<string, object> parameters) =>
        Receive<object>("purchase", [new(ValueKey, amount), new("_currency", currency), .. parameters]);
}
