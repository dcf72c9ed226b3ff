using System;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>How the SDK works through the line items of an ad unit.</summary>
public sealed class LoadMode(ILoadModeClient client) : SdkValue<ILoadModeClient>(client)
{
    /// <summary>The order in which line items are asked.</summary>
    public enum Mode
    {
        Serial = 1,
        Parallel = 2,
        Shuffle = 3,
        AutoLoad = 4,
    }

    public Mode GetMode() => mClient.GetMode();

    public int GetParallelCount() => mClient.GetParallelCount();

    public bool IsUseWaterfallCacheFirst() => mClient.IsUseWaterfallCacheFirst();

    public AutoLoadConfig? GetAutoLoadConfig() => mClient.GetAutoLoadConfig();

    public string GetModeName(Mode mode) => Enum.GetName(mode) ?? "UnKnown";

    private protected override string Describe() =>
        $"Mode : {GetMode()}, ParallelCount: {GetParallelCount()}"
        + $", IsUseWaterfallCacheFirst: {IsUseWaterfallCacheFirst()}, AutoLoadConfig: {GetAutoLoadConfig()}";
}
