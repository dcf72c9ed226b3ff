using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads the auto-load settings of the iOS library, which keeps owning it.</summary>
public sealed class AutoLoadConfigClient(nint autoLoadConfig) : IAutoLoadConfigClient
{
    public int GetCacheCount() => ZXADGetAutoLoadConfigCacheCount(autoLoadConfig);

    public int GetParallelCount() => ZXADGetAutoLoadConfigParallelCount(autoLoadConfig);

    public int GetMinErrorWaitTime() => ZXADGetAutoLoadConfigMinErrorTime(autoLoadConfig);

    public int GetMaxErrorWaitTime() => ZXADGetAutoLoadConfigMaxErrorTime(autoLoadConfig);

    public int GetMinFreezeWaitTime() => ZXADGetAutoLoadConfigMinFreezeTime(autoLoadConfig);

    public int GetMaxFreezeWaitTime() => ZXADGetAutoLoadConfigMaxFreezeTime(autoLoadConfig);

    public float GetDelayFactor() => ZXADGetAutoLoadConfigDelayFactor(autoLoadConfig);
}
