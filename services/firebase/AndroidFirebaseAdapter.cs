namespace Ostrel;

/// <summary>Reports to the host application's activity.</summary>
public sealed class AndroidFirebaseAdapter : AbstractSDKAdapter, IFirebaseAdapter
{
    public void AfInitSuccessEvent() => HostActivity.AfInitSuccess();
}
