/*
 * Tells whether the screen is upright and whether the device is a tablet by asking one shared
 * platform client.
 */
using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>The screen as the SDK sees it.</summary>
public class ScreenUtil
{
    private static readonly ProcessWide<IScreenUtilClient> mClient = new(ClientFactory.ScreenUtilClient);

    public static bool IsPortrait() => mClient.Value.IsPortrait();

    public static bool IsTablet() => mClient.Value.IsTablet();
}
