using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>
/// Reads the configuration that the SDK holds on the platform side. Null or empty means not configured.
/// </summary>
public static class ZondraXConfigUtil
{
    private static readonly ProcessWide<IZondraXConfigUtilClient> mClient = new(ClientFactory.ZondraXConfigUtilClient);

    public static string? GetAppId() => mClient.Value.GetAppId();

    public static string? GetAdUnitId(string? name) => mClient.Value.GetAdUnitId(name);

    public static string? GetChannel() => mClient.Value.GetChannel();

    public static string? GetString(string? name) => mClient.Value.GetString(name);
}
