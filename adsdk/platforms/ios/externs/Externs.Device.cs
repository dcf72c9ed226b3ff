/*
 * Asks the native side about the screen and the tracking permission. The screen and status queries
 * answer at once, while the permission request answers through a callback.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    public delegate void ZXADATTrackingAuthorizationCallback(int status);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static extern bool ZXADScreen_IsPortrait();

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static extern bool ZXADScreen_IsTablet();

    [DllImport(Library)]
    public static extern int ZXADTrackingAuthorizationStatus();

    /// <summary>
    /// The answer can arrive after this call has returned, so the caller must keep the delegate
    /// referenced until then. The callback has no client argument, so its handler must find its
    /// target by other means.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADRequestTrackingAuthorization(ZXADATTrackingAuthorizationCallback callback);
}
