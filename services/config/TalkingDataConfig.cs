namespace Ostrel;

/// <summary>The settings of the TalkingData service.</summary>
public sealed class TalkingDataConfig : SDKAdapterConfig
{
    public string appId = "";

    public override string adapterClassName => "Ostrel.TalkingDataAdapter";
}
