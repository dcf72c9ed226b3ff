using Tern.Android;

namespace ZondraXAdSdk.Api;

/// <summary>
/// The base of one network's configuration. It holds a platform object, or defers to a configuration that does.
/// </summary>
public class NetworkConfig
{
    protected NetworkConfig? mBaseClient;
    protected JavaObject? mAndroidObject;
    protected nint miOSPtr;

    public virtual JavaObject? ToAndroidJavaObject() =>
        mBaseClient is null ? mAndroidObject : mBaseClient.ToAndroidJavaObject();

    public virtual nint ToiOSIntPrt() => mBaseClient?.ToiOSIntPrt() ?? miOSPtr;
}
