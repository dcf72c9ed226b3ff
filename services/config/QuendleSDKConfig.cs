namespace Ostrel;

/// <summary>The settings of the publisher's analytics SDK.</summary>
public sealed class QuendleSDKConfig : SDKAdapterConfig
{
    /// <summary>Whether attribution is left to this SDK. If not, a login also tells the attribution SDK.</summary>
    public bool enableAF = true;

    public string afAppKey = "";

    public override string adapterClassName => "Ostrel.QuendleSDKAdapter";
}
