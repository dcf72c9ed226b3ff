namespace Ostrel;

/// <summary>The settings of the attribution service.</summary>
public sealed class AppsflyerConfig : SDKAdapterConfig
{
    /// <summary>The developer key.</summary>
    public string appKey = "";

    public override string adapterClassName => "Ostrel.AppsflyerDataAdapter";
}
