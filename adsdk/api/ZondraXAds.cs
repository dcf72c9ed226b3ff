/*
 * Gives the app a static entry to the SDK's global settings. Each method passes its arguments
 * unchanged to one shared platform client, and no setting is checked or remembered here.
 * ZondraXAdsAdapter shows the order in use: logging, tracker subscriptions and consent come first,
 * and Init comes last.
 */
using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>Starts the ad mediation SDK and sets what holds for all of its ads.</summary>
public static class ZondraXAds
{
    /// <summary>
    /// Takes the factory method itself, not its result, so this initializer does not call
    /// ClientFactory directly.
    /// </summary>
    private static readonly ProcessWide<IZondraXClient> mClient = new(ClientFactory.ZondraXClientInstance);

    public static void Init(string? appId) => mClient.Value.Init(appId);

    public static void SetGdprConsent(bool consent) => mClient.Value.SetGdprConsent(consent);

    public static void SetLogEnable(bool enable) => mClient.Value.SetLogEnable(enable);

    public static void SetTestMode(bool testMode) => mClient.Value.SetTestMode(testMode);

    public static void SetTestServer(string? testServer) => mClient.Value.SetTestServer(testServer);

    public static void SetNetworkDebugMode(bool debugMode) => mClient.Value.SetNetworkDebugMode(debugMode);

    /// <summary>
    /// Narrows the switch to one network, whereas the overload without a network leaves the scope
    /// to the client.
    /// </summary>
    public static void SetNetworkDebugMode(Network network, bool debugMode) =>
        mClient.Value.SetNetworkDebugMode(network, debugMode);

    public static void SetNetworkTestMode(bool testMode) => mClient.Value.SetNetworkTestMode(testMode);

    public static void SetNetworkTestMode(Network network, bool testMode) =>
        mClient.Value.SetNetworkTestMode(network, testMode);

    public static void SetiOSAppPauseOnBackground(bool pause) => mClient.Value.SetiOSAppPauseOnBackground(pause);

    public static void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mClient.Value.SetGlobalNetworkConfigs(networkConfigs);

    public static void SetSegment(Segment? segment) => mClient.Value.SetSegment(segment);

    public static void SetDownloadConfirmNetwork(DownloadNetwork network) =>
        mClient.Value.SetDownloadConfirmNetwork(network);

    public static void SetLineItemFilter(LineItemFilter? filter) => mClient.Value.SetLineItemFilter(filter);

    /// <summary>
    /// The only call here that brings a value back; callers must allow for null.
    /// </summary>
    public static string? GetUid() => mClient.Value.GetUid();
}
