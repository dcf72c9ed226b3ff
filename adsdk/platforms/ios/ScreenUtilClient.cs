/*
 * Answers whether the screen is in portrait and whether the device is a tablet, asking the native
 * library on each call through one shared instance.
 */
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Asks the iOS library about the screen.</summary>
public sealed class ScreenUtilClient : IScreenUtilClient
{
    private static readonly ProcessWide<ScreenUtilClient> sInstance = new(() => new ScreenUtilClient());

    private ScreenUtilClient()
    {
    }

    public static ScreenUtilClient Instance => sInstance.Value;

    public bool IsPortrait() => ZXADScreen_IsPortrait();

    public bool IsTablet() => ZXADScreen_IsTablet();
}
