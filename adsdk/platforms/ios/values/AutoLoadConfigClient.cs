/*
 * Passes each auto-load setting on from the library as it is read, with no caching, unit
 * conversion or check that a minimum lies below its maximum. LoadModeClient creates it around the
 * pointer that its load mode holds, and that pointer must stay valid while the settings are read.
 */
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads the auto-load settings of the iOS library, which keeps owning it.</summary>
public sealed class AutoLoadConfigClient(nint autoLoadConfig) : IAutoLoadConfigClient
{
    private readonly nint mAutoLoad = autoLoadConfig;

    public int GetCacheCount() => ZXADGetAutoLoadConfigCacheCount(mAutoLoad);

    public int GetParallelCount() => ZXADGetAutoLoadConfigParallelCount(mAutoLoad);

    public int GetMinErrorWaitTime() => ZXADGetAutoLoadConfigMinErrorTime(mAutoLoad);

    public int GetMaxErrorWaitTime() => ZXADGetAutoLoadConfigMaxErrorTime(mAutoLoad);

    public int GetMinFreezeWaitTime() => ZXADGetAutoLoadConfigMinFreezeTime(mAutoLoad);

    public int GetMaxFreezeWaitTime() => ZXADGetAutoLoadConfigMaxFreezeTime(mAutoLoad);

    public float GetDelayFactor() => ZXADGetAutoLoadConfigDelayFactor(mAutoLoad);
}
