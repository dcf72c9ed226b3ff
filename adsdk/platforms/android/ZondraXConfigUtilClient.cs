/*
 * Answers configuration lookups by calling static methods of a Java class, passing along the
 * activity that was current when this object was built.
 */
using Tern.Android;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads the configuration that the Android library holds.</summary>
public sealed class ZondraXConfigUtilClient : IZondraXConfigUtilClient
{
    private readonly JavaClass playerClass;
    private readonly JavaObject? activity;
    private readonly JavaClass gameConfigUtilClass = new(Utils.GameConfigClassName);

    public ZondraXConfigUtilClient()
    {
        playerClass = new JavaClass(Utils.PlayerActivityClassName);
        // Read once from the static field of the player class, so playerClass must be assigned
        // first. Later lookups reuse this reference even if the current activity has changed
        // since.
        activity = playerClass.GetStatic<JavaObject>(AndroidPlayer.CurrentActivityField);
    }

    public string? GetAppId() => gameConfigUtilClass.CallStatic<string>("getAppId", activity);

    public string? GetAdUnitId(string? name) => gameConfigUtilClass.CallStatic<string>("getAdUnitId", activity, name);

    public string? GetChannel() => gameConfigUtilClass.CallStatic<string>("getChannel", activity);

    public string? GetString(string? name) => gameConfigUtilClass.CallStatic<string>("getString", activity, name);
}
