/*
 * Passes permission checks and requests to one Java service object, together with the current
 * activity. Both objects are fetched on first use and then shared by all calls. A check returns
 * its result directly, while a request returns nothing and takes a callback for the answers.
 */
using Tern;
using Tern.Android;

namespace Ostrel;

/// <summary>Checks and requests Android's runtime permissions through the permission plugin.</summary>
public static class AndroidPermissionsManager
{
    public const string PluginClass = "com.ostrel.permissions.PermissionService";

    private static JavaObject? m_Activity;
    private static JavaObject? m_PermissionService;

    /// <summary>
    /// Drops both Java objects on a reset, so that the next call fetches them anew.
    /// </summary>
    static AndroidPermissionsManager() => StaticState.OnReset(() => m_Activity = m_PermissionService = null);

    private static JavaObject Activity => m_Activity ??= AndroidPlayer.CurrentActivity;

    private static JavaObject Service => m_PermissionService ??= new JavaObject(PluginClass);

    public static bool IsPermissionGranted(string permission) =>
        Service.Call<bool>("IsPermissionGranted", Activity, permission);

    public static void RequestPermission(string permission, AndroidPermissionCallback callback) =>
        RequestPermission([permission], callback);

    public static void RequestPermission(string[] permissions, AndroidPermissionCallback callback) =>
        Service.Call("RequestPermissionAsync", Activity, permissions, callback);
}
