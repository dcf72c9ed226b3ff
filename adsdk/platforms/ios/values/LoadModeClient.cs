using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads a load mode of the iOS library, which keeps owning it.</summary>
public sealed class LoadModeClient(nint loadMode) : ILoadModeClient
{
    public LoadMode.Mode GetMode() => NativeCodes.ToLoadMode(ZXADGetLoadModeId(loadMode));

    public int GetParallelCount() => ZXADGetLoadModeParallelCount(loadMode);

    public bool IsUseWaterfallCacheFirst() => ZXADGetLoadModeIsUseWaterfallCacheFirst(loadMode);

    public AutoLoadConfig GetAutoLoadConfig() => new(new AutoLoadConfigClient(ZXADGetLoadModeAutoLoadConfig(loadMode)));
}
