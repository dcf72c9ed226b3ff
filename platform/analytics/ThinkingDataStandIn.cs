using System.Collections.Generic;
using Ostrel;
using Tern;

namespace Kestrow.Platform;

/// <summary>Stands in for ThinkingData. It makes up no events of its own.</summary>
public sealed class ThinkingDataStandIn() : AnalyticsStandIn("thinkingdata"), IThinkingDataSdk
{
    public string DeviceId => Device.UniqueId;

    public string DistinctId => $"visitor-{DeviceId}";

    public void AttachTo(SceneObject host) => Note([host.Name]);

    public void Start(string appId, string serverUrl) => Note([appId, serverUrl]);

    public void EnableAutomaticEvents() => Note([]);

    public void Track(string name, Dictionary<string, object>? properties = null) => Receive(name, properties);

    public void StartTiming(string name) => Note([name]);

    public void SetUserProperties(Dictionary<string, object> properties) => Note([.. properties]);

    public void SetUserPropertiesOnce(Dictionary<string, object> properties) => Note([.. properties]);
}
