/*
 * Reads the counts, wait times and delay factor of an auto-load configuration, each with its own
 * Java call. Nothing is cached or checked here, so the numbers arrive as the library gives them,
 * and reading without an object throws InvalidOperationException.
 */
using Tern.Android;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads the auto-load settings of the Android library.</summary>
public sealed class AutoLoadConfigClient(JavaObject? autoLoadConfig) : JavaValueClient, IAutoLoadConfigClient
{
    private readonly JavaObject? mAutoLoad = autoLoadConfig;

    private protected override JavaObject? JavaValue => mAutoLoad;

    public int GetCacheCount() => Java.Call<int>("getCacheCount");

    public int GetParallelCount() => Java.Call<int>("getParallelCount");

    public int GetMinErrorWaitTime() => Java.Call<int>("getMinErrorWaitTime");

    public int GetMaxErrorWaitTime() => Java.Call<int>("getMaxErrorWaitTime");

    public int GetMinFreezeWaitTime() => Java.Call<int>("getMinFreezeWaitTime");

    public int GetMaxFreezeWaitTime() => Java.Call<int>("getMaxFreezeWaitTime");

    public float GetDelayFactor() => Java.Call<float>("getDelayFactor");
}
