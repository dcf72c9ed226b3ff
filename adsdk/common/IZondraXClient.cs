/*
 * Declares the SDK-wide settings that a platform implementation carries out; GetUid alone returns
 * something, so the other calls hand no result to their caller.
 */
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="ZondraXAds"/>.</summary>
public interface IZondraXClient
{
    void Init(string? appId);

    void SetGdprConsent(bool consent);

    void SetLogEnable(bool enable);

    void SetTestMode(bool testMode);

    void SetTestServer(string? testServer);

    void SetNetworkDebugMode(bool debugMode);

    void SetNetworkDebugMode(Network network, bool debugMode);

    void SetNetworkTestMode(bool testMode);

    void SetNetworkTestMode(Network network, bool testMode);

    void SetiOSAppPauseOnBackground(bool pause);

    void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs);

    /// <summary>
    /// A segment that the app made has a null Client, so an implementation must read it through the
    /// segment's own getters.
    /// </summary>
    void SetSegment(Segment? segment);

    void SetDownloadConfirmNetwork(DownloadNetwork network);

    void SetLineItemFilter(LineItemFilter? filter);

    string? GetUid();
}
