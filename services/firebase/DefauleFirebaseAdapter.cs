namespace Ostrel;

/// <summary>For a platform without a host application.</summary>
public sealed class DefauleFirebaseAdapter : AbstractSDKAdapter, IFirebaseAdapter
{
    public void AfInitSuccessEvent() { }
}
