namespace Ostrel;

/// <summary>Names an adapter that does not exist: Firebase takes events through its own manager.</summary>
public sealed class FirebaseDataConfig : SDKAdapterConfig
{
    public override string adapterClassName => "Ostrel.FirebaseDataAdapter";
}
