/*
 * Passes the process-wide settings to the iOS library through one shared instance. Most calls go
 * straight to an extern; configurations and segments are first turned into native handles by
 * Utils. The line-item filter works the other way round: native code calls a static callback,
 * which asks the filter stored in the instance.
 */
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Starts and configures the iOS library.</summary>
public sealed class ZondraXClient : IZondraXClient
{
    private static readonly ProcessWide<ZondraXClient> sInstance = new(() => new ZondraXClient());

    /// <summary>
    /// The static field keeps the delegate alive for as long as native code may call it. The result
    /// is the filter's verdict, or true when no filter is stored, so line items pass by default.
    /// </summary>
    private static readonly ZXADLineItemFilterCallback LineItemFilterCallback =
        lineItem => Instance.mLineItemFilter?.Accept(new LineItem(new LineItemClient(lineItem))) ?? true;

    private LineItemFilter? mLineItemFilter;

    private ZondraXClient()
    {
    }

    public static ZondraXClient Instance => sInstance.Value;

    public void Init(string? appId) => ZXADInit(appId);

    public void SetGdprConsent(bool consent) => ZXADSetGdprConsent(consent);

    public void SetLogEnable(bool enable) => ZXADSetLogEnable(enable);

    public void SetTestMode(bool testMode) => ZXADSetTestMode(testMode);

    public void SetTestServer(string? testServer) => ZXADSetTestServer(testServer);

    public void SetNetworkDebugMode(bool debugMode) => ZXADSetGlobalNetworkDebugMode(debugMode);

    /// <summary>
    /// The enum's number is what the library receives, so its values must match the native network
    /// ids.
    /// </summary>
    public void SetNetworkDebugMode(Network network, bool debugMode) =>
        ZXADSetNetworkDebugMode((int)network, debugMode);

    public void SetNetworkTestMode(bool testMode) => ZXADSetGlobalNetworkTestMode(testMode);

    public void SetNetworkTestMode(Network network, bool testMode) => ZXADSetNetworkTestMode((int)network, testMode);

    public void SetiOSAppPauseOnBackground(bool pause) => ZXADSetiOSAppPauseOnBackground(pause);

    public void SetGlobalNetworkConfigs(NetworkConfigs? networkConfigs) =>
        ZXADSetGlobalNetworkConfigs(Utils.ToNetworkConfigs(networkConfigs));

    /// <summary>
    /// Null still reaches the library, as a segment without a channel.
    /// </summary>
    public void SetSegment(Segment? segment) => ZXADSetSegment(Utils.ToSegment(segment));

    /// <summary>Only the Android library has this switch.</summary>
    public void SetDownloadConfirmNetwork(DownloadNetwork network) { }

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // A null filter changes nothing: one that was set earlier stays in force.
        if (filter is null)
            return;

        // The filter is stored before the callback is registered, so that the first native
        // question already finds it. A later call replaces the filter for the same callback.
        mLineItemFilter = filter;
        ZXADSetLineItemFilterCallback(LineItemFilterCallback);
    }

    public string? GetUid() => ZXADGetUid();
}
