/*
 * Reads a load mode through its native pointer at each call, and wraps the auto-load settings that
 * hang from it.
 */
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads a load mode of the iOS library, which keeps owning it.</summary>
public sealed class LoadModeClient(nint loadMode) : ILoadModeClient
{
    private readonly nint mLoadMode = loadMode;

    /// <summary>
    /// Translated by NativeCodes, not cast like the enums of the line item and ad unit clients.
    /// </summary>
    public LoadMode.Mode GetMode() => NativeCodes.ToLoadMode(ZXADGetLoadModeId(mLoadMode));

    public int GetParallelCount() => ZXADGetLoadModeParallelCount(mLoadMode);

    public bool IsUseWaterfallCacheFirst() => ZXADGetLoadModeIsUseWaterfallCacheFirst(mLoadMode);

    public AutoLoadConfig GetAutoLoadConfig() => new(new AutoLoadConfigClient(ZXADGetLoadModeAutoLoadConfig(mLoadMode)));
}
