namespace Ostrel;

/// <summary>The settings of the TT event service. The analytics section has no slot for them.</summary>
public sealed class TTEvtConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Ostrel.TTEvtAdapter";
}
