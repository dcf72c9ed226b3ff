using Tern;
using Tern.Android;

namespace Ostrel;

/// <summary>Checks and requests Android's runtime permissions through the permission plugin.</summary>
public static class AndroidPermissionsManager
{
    public const string PluginClass = "com.ostrel.permissions.PermissionService";

    private static JavaObject? s_Activity;
    private static JavaObject? s_PermissionService;

    static AndroidPermissionsManager() => StaticState.OnReset(() => s_Activity = s_PermissionService = null);

    private static JavaObject Activity => s_Activity ??= AndroidPlayer.CurrentActivity;

    private static JavaObject Service => s_PermissionService ??= new JavaObject(PluginClass);

    public static bool IsPermissionGranted(string permission) =>
        Service.Call<bool>("IsPermissionGranted", Activity, permission);

    public static void RequestPermission(string permission, AndroidPermissionCallback callback) =>
        RequestPermission([permission], callback);

    public static void RequestPermission(string[] permissions, AndroidPermissionCallback callback) =>
        Service.Call("RequestPermissionAsync", Activity, permissions, callback);
}
