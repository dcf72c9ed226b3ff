/*
 * Holds the SDK-wide calls: initialisation, consent, logging, test and debug switches, global
 * network configs, the segment and the global line item filter. These setters take no ad handle,
 * so they act on shared native state. It also declares the two filter delegate types, the second
 * of which the ad formats use for their own filters.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    /// <summary>
    /// The return attribute makes the managed result a single byte, as a native bool caller
    /// expects.
    /// </summary>
    [return: MarshalAs(UnmanagedType.U1)]
    public delegate bool ZXADLineItemFilterCallback(nint lineItem);

    [return: MarshalAs(UnmanagedType.U1)]
    public delegate bool ZXADAdLineItemFilterCallback(nint client, nint lineItem);

    /// <summary>
    /// Accepts a bare handle with no type behind it, so the compiler cannot catch a wrong one. A
    /// handle must not be used after its release.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADRelease(nint handle);

    [DllImport(Library)]
    public static extern void ZXADInit(string? appId);

    [DllImport(Library)]
    public static extern void ZXADSetGdprConsent([MarshalAs(UnmanagedType.U1)] bool consent);

    [DllImport(Library)]
    public static extern void ZXADSetLogEnable([MarshalAs(UnmanagedType.U1)] bool enable);

    [DllImport(Library)]
    public static extern void ZXADSetTestMode([MarshalAs(UnmanagedType.U1)] bool testMode);

    [DllImport(Library)]
    public static extern void ZXADSetTestServer(string? testServer);

    [DllImport(Library)]
    public static extern void ZXADSetGlobalNetworkDebugMode([MarshalAs(UnmanagedType.U1)] bool debugMode);

    /// <summary>
    /// Applies to the one network given by its number, where ZXADSetGlobalNetworkDebugMode takes no
    /// network.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetNetworkDebugMode(int network, [MarshalAs(UnmanagedType.U1)] bool debugMode);

    [DllImport(Library)]
    public static extern void ZXADSetGlobalNetworkTestMode([MarshalAs(UnmanagedType.U1)] bool testMode);

    [DllImport(Library)]
    public static extern void ZXADSetNetworkTestMode(int network, [MarshalAs(UnmanagedType.U1)] bool testMode);

    [DllImport(Library)]
    public static extern void ZXADSetiOSAppPauseOnBackground([MarshalAs(UnmanagedType.U1)] bool pause);

    [DllImport(Library)]
    public static extern void ZXADSetGlobalNetworkConfigs(nint networkConfigs);

    [DllImport(Library)]
    public static extern void ZXADSetSegment(nint segment);

    [DllImport(Library)]
    public static extern void ZXADSetLineItemFilterCallback(ZXADLineItemFilterCallback callback);

    [DllImport(Library)]
    public static extern string? ZXADGetUid();
}
