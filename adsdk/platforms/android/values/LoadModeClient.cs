/*
 * Reads how an ad unit loads from its Java object, including the nested auto-load settings, and
 * throws when that object is missing.
 */
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads a load mode of the Android library.</summary>
public sealed class LoadModeClient(JavaObject? loadMode) : JavaValueClient, ILoadModeClient
{
    private readonly JavaObject? mLoadMode = loadMode;

    private protected override JavaObject? JavaValue => mLoadMode;

    /// <summary>
    /// The id passes through NativeCodes instead of a cast, so that mapping must know each mode.
    /// </summary>
    public LoadMode.Mode GetMode() => NativeCodes.ToLoadMode(Java.CallObject("getMode").Call<int>("getId"));

    public int GetParallelCount() => Java.Call<int>("getParallelCount");

    /// <summary>
    /// The Java name has an extra "Ad" that the C# name lacks.
    /// </summary>
    public bool IsUseWaterfallCacheFirst() => Java.Call<bool>("isUseWaterfallCacheAdFirst");

    public AutoLoadConfig GetAutoLoadConfig() =>
        new(new AutoLoadConfigClient(Java.Call<JavaObject>("getAutoLoadConfig")));
}
