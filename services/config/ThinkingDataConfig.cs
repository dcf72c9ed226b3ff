namespace Ostrel;

/// <summary>The settings of the ThinkingData service.</summary>
public sealed class ThinkingDataConfig : SDKAdapterConfig
{
    public string appId = "";

    /// <summary>The collector that receives the events.</summary>
    public string serverUrl = "https://collector.invalid";

    public override string adapterClassName => "Ostrel.ThinkingDataAdapter";
}
