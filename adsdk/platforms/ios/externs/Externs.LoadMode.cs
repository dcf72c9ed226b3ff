/*
 * Reads a native load mode, whose handle comes from ZXADGetAdUnitLoadMode. The automatic loading
 * settings sit in a nested object, so a caller first gets its handle from
 * ZXADGetLoadModeAutoLoadConfig and passes that to the ZXADGetAutoLoadConfig functions.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    [DllImport(Library)]
    public static extern int ZXADGetLoadModeId(nint loadMode);

    [DllImport(Library)]
    public static extern int ZXADGetLoadModeParallelCount(nint loadMode);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static extern bool ZXADGetLoadModeIsUseWaterfallCacheFirst(nint loadMode);

    [DllImport(Library)]
    public static extern nint ZXADGetLoadModeAutoLoadConfig(nint loadMode);

    [DllImport(Library)]
    public static extern int ZXADGetAutoLoadConfigCacheCount(nint autoLoadConfig);

    /// <summary>
    /// Separate from ZXADGetLoadModeParallelCount: this one reads the nested config and needs its
    /// handle. Passing the load mode handle compiles but makes native code read the wrong object.
    /// </summary>
    [DllImport(Library)]
    public static extern int ZXADGetAutoLoadConfigParallelCount(nint autoLoadConfig);

    [DllImport(Library)]
    public static extern int ZXADGetAutoLoadConfigMinErrorTime(nint autoLoadConfig);

    [DllImport(Library)]
    public static extern int ZXADGetAutoLoadConfigMaxErrorTime(nint autoLoadConfig);

    [DllImport(Library)]
    public static extern int ZXADGetAutoLoadConfigMinFreezeTime(nint autoLoadConfig);

    [DllImport(Library)]
    public static extern int ZXADGetAutoLoadConfigMaxFreezeTime(nint autoLoadConfig);

    [DllImport(Library)]
    public static extern float ZXADGetAutoLoadConfigDelayFactor(nint autoLoadConfig);
}
