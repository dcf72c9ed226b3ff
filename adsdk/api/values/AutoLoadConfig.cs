/*
 * Exposes the platform's auto-load settings: counts, lower and upper waits after errors and
 * freezes, and a delay factor. The values pass through as the client gives them, with no range
 * check.
 */
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>How the SDK keeps an ad unit loaded by itself.</summary>
public sealed class AutoLoadConfig(IAutoLoadConfigClient client) : SdkValue<IAutoLoadConfigClient>(client)
{
    public int GetCacheCount() => mClient.GetCacheCount();

    public int GetParallelCount() => mClient.GetParallelCount();

    public int GetMinErrorWaitTime() => mClient.GetMinErrorWaitTime();

    public int GetMaxErrorWaitTime() => mClient.GetMaxErrorWaitTime();

    public int GetMinFreezeWaitTime() => mClient.GetMinFreezeWaitTime();

    public int GetMaxFreezeWaitTime() => mClient.GetMaxFreezeWaitTime();

    public float GetDelayFactor() => mClient.GetDelayFactor();

    /// <summary>
    /// The factor is the one float, so it alone needs Format, which prints 1.5 with a point in
    /// every culture.
    /// </summary>
    private protected override string Describe() =>
        $"CacheCount: {GetCacheCount()}, ParallelCount: {GetParallelCount()}"
        + $", MixErrorTime: {GetMinErrorWaitTime()}, MaxErrorTime: {GetMaxErrorWaitTime()}"
        + $", MinFreezeTime: {GetMinFreezeWaitTime()}, MaxFreezeTime: {GetMaxFreezeWaitTime()}"
        + $", DelayFactor: {Format(GetDelayFactor())}";
}
