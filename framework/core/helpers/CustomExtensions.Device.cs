using System;
using System.Linq;
using System.Net;
using System.Net.Sockets;
using Tern;

namespace Ostrel;

public static partial class CustomExtensions
{
    public static bool IsPermissionGranted(string permission) =>
        AndroidPermissionsManager.IsPermissionGranted(permission);

    /// <summary>Asks for a permission. If it is granted already, nothing is asked and nothing is called.</summary>
    public static void RequestPermission(
        string permission, Action<string>? onGranted, Action<string>? onDenied, Action<string>? onDeniedForGood)
    {
        if (!IsPermissionGranted(permission))
            RequestPermissions([permission], onGranted, onDenied, onDeniedForGood);
    }

    /// <summary>Asks for permissions, granted or not. Each is answered later, possibly on another thread.</summary>
    public static void RequestPermissions(
        string[] permissions, Action<string>? onGranted, Action<string>? onDenied, Action<string>? onDeniedForGood) =>
        AndroidPermissionsManager.RequestPermission(
            permissions, new AndroidPermissionCallback(onGranted, onDenied, onDeniedForGood));

    public static void RequestSensitivePermissions()
    {
        RequestPermission(AndroidPermissionDefine.READ_PHONE_STATE, null, null, null);
        RequestPermission(AndroidPermissionDefine.WRITE_EXTERNAL_STORAGE, null, null, null);
        RequestPermission(AndroidPermissionDefine.ACCESS_COARSE_LOCATION, null, null, null);
    }

    /// <summary>The store through which the application is distributed.</summary>
    public static string GetSDKChannel() => "googleplay";

    /// <summary>This machine's first IPv4 address. Throws when it has none.</summary>
    public static string GetLocalIPv4() =>
        Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).First().ToString();

    public static bool GetInternetState() => App.IsNetworkReachable;
}
