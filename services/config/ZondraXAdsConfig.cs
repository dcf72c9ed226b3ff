namespace Ostrel;

/// <summary>The settings of the publisher's ad mediation SDK.</summary>
public sealed class ZondraXAdsConfig : SDKAdapterConfig
{
    public string appIDAndroid = "";
    public string appIDIos = "";

    public override string adapterClassName => "Ostrel.ZondraXAdsAdapter";
}
