/*
 * Joins the Android ID, read through the Java bridge, and the platform's unique id into one text,
 * with a fixed word where the first cannot be read.
 */
using System;
using Tern;
using Tern.Android;

namespace Ostrel;

/// <summary>Identifies the device by its Android ID.</summary>
public static class DeviceID
{
    public const string SettingsClass = "android.provider.Settings$Secure";

    public static string Get() => $"{GetAndroidID()}_{Device.UniqueId}";

    /// <summary>"android" when there is none.</summary>
    public static string GetAndroidID() => ReadAndroidID() is { Length: > 0 } id ? id : "android";

    private static string? ReadAndroidID()
    {
        // A failing bridge call is logged and becomes null, which GetAndroidID turns into
        // "android".
        try
        {
            var resolver = AndroidPlayer.CurrentActivity.CallObject("getContentResolver");
            return new JavaClass(SettingsClass).CallStatic<string>("getString", resolver, "android_id");
        }
        catch (Exception exception)
        {
            GameConsole.Error(exception.Message);
            return null;
        }
    }
}
