/*
 * Forwards SDK-wide settings to a single Java object, obtained from the static getDefault of the
 * class that Utils names. The private constructor leaves Instance as the way in. The setters store
 * nothing on this side: they convert enums and config objects where needed and pass them straight
 * on, and GetUid reads its answer back from the library.
 */
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Starts and configures the Android library.</summary>
public sealed class ZondraXClient : IZondraXClient
{
    /// <summary>
    /// The factory lambda can reach the private constructor because it is written inside the class.
    /// </summary>
    private static readonly ProcessWide<ZondraXClient> sInstance = new(() => new ZondraXClient());

    // Kept as the library gives it; without one every call fails as a call on nothing would.
    private readonly JavaObject mZondraX = new JavaClass(Utils.ZondraXClassName).CallStatic<JavaObject>("getDefault")!;

    private ZondraXClient()
    {
    }

    public static ZondraXClient Instance => sInstance.Value;

    public void Init(string? appId) => mZondraX.Call("init", Utils.GetActivity(), appId);

    public void SetGdprConsent(bool consent) => mZondraX.Call("setGdprConsent", consent);

    public void SetLogEnable(bool enable) => mZondraX.Call("setLogEnable", enable);

    public void SetTestMode(bool testMode) => mZondraX.Call("setTestMode", testMode);

    public void SetTestServer(string? testServer) => mZondraX.Call("setTestServer", testServer);

    public void SetNetworkDebugMode(bool debugMode) => mZondraX.Call("setNetworkDebugMode", debugMode);

    /// <summary>
    /// Uses the same Java method name as the overload without a network; the extra first argument
    /// is what tells the two Java calls apart.
    /// </summary>
    public void SetNetworkDebugMode(Network network, bool debugMode) =>
        mZondraX.Call("setNetworkDebugMode", Utils.ToJavaNetwork(network), debugMode);

    public void SetNetworkTestMode(bool testMode) => mZondraX.Call("setNetworkTestMode", testMode);

    public void SetNetworkTestMode(Network network, bool testMode) =>
        mZondraX.Call("setNetworkTestMode", Utils.ToJavaNetwork(network), testMode);

    /// <summary>Only the iOS library has this switch.</summary>
    public void SetiOSAppPauseOnBackground(bool pause) { }

    public void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mZondraX.Call("setGlobalNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    public void SetSegment(Segment? segment) => mZondraX.Call("setSegment", Utils.ToJavaSegment(segment));

    /// <summary>
    /// The enum crosses as its integer value, so renumbering DownloadNetwork changes what the
    /// library receives.
    /// </summary>
    public void SetDownloadConfirmNetwork(DownloadNetwork network) =>
        mZondraX.Call("setDownloadConfirmNetwork", (int)network);

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // A null filter makes no Java call, so passing null leaves an earlier filter in place
        // instead of clearing it.
        if (filter is not null)
            mZondraX.Call("setLineItemFilter", new AndroidLineItemFilter(filter));
    }

    public string? GetUid() => mZondraX.Call<string>("getUid");
}
