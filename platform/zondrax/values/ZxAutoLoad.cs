/*
 * Holds the auto-load numbers that ZxLoadMode hands out through getAutoLoadConfig. They are set at
 * creation, each getter returns its value as given, and a value left unset reads as 0.
 */
namespace Kestrow.Platform;

/// <summary>The auto-load settings of a load mode.</summary>
public sealed class ZxAutoLoad
{
    public int CacheCount { get; init; }

    public int ParallelCount { get; init; }

    public int MinErrorWaitTime { get; init; }

    public int MaxErrorWaitTime { get; init; }

    public int MinFreezeWaitTime { get; init; }

    public int MaxFreezeWaitTime { get; init; }

    public float DelayFactor { get; init; }

    public int getCacheCount() => CacheCount;

    public int getParallelCount() => ParallelCount;

    public int getMinErrorWaitTime() => MinErrorWaitTime;

    public int getMaxErrorWaitTime() => MaxErrorWaitTime;

    public int getMinFreezeWaitTime() => MinFreezeWaitTime;

    public int getMaxFreezeWaitTime() => MaxFreezeWaitTime;

    public float getDelayFactor() => DelayFactor;
}
