namespace Ostrel;

/// <summary>The settings of the event and A/B testing service.</summary>
public sealed class RangersConfig : SDKAdapterConfig
{
    public string appId = "";

    /// <summary>Empty for the channel that the ad mediation SDK reports.</summary>
    public string channel = "";

    public override string adapterClassName => "Ostrel.RangersAdapter";
}
