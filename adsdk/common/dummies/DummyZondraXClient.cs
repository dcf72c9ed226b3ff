/*
 * Accepts the global SDK settings without storing them, so Init and the setters can be called in
 * any order, repeatedly or with null, and leave no trace.
 */
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="ZondraXAds"/> that does nothing and answers with empty values.</summary>
public sealed class DummyZondraXClient : IZondraXClient
{
    public void Init(string? appId) { }

    public void SetGdprConsent(bool consent) { }

    public void SetLogEnable(bool enable) { }

    public void SetTestMode(bool testMode) { }

    public void SetTestServer(string? testServer) { }

    public void SetNetworkDebugMode(bool debugMode) { }

    public void SetNetworkDebugMode(Network network, bool debugMode) { }

    public void SetNetworkTestMode(bool testMode) { }

    public void SetNetworkTestMode(Network network, bool testMode) { }

    public void SetiOSAppPauseOnBackground(bool pause) { }

    public void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) { }

    public void SetSegment(Segment? segment) { }

    public void SetDownloadConfirmNetwork(DownloadNetwork network) { }

    public void SetLineItemFilter(LineItemFilter? filter) { }

    /// <summary>
    /// The answer is a constant that does not depend on Init or on the app id passed to it, so it
    /// identifies no user.
    /// </summary>
    public string? GetUid() => "";
}
