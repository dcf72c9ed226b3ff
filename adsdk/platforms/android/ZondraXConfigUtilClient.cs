using Tern.Android;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads the configuration that the Android library holds.</summary>
public sealed class ZondraXConfigUtilClient : IZondraXConfigUtilClient
{
    private readonly JavaObject activity = Utils.GetActivity();
    private readonly JavaClass gameConfigUtilClass = new(Utils.GameConfigClassName);

    public string? GetAppId() => gameConfigUtilClass.CallStatic<string>("getAppId", activity);

    public string? GetAdUnitId(string? name) => gameConfigUtilClass.CallStatic<string>("getAdUnitId", activity, name);

    public string? GetChannel() => gameConfigUtilClass.CallStatic<string>("getChannel", activity);

    public string? GetString(string? name) => gameConfigUtilClass.CallStatic<string>("getString", activity, name);
}
