using System;
using Tern;

namespace Ostrel;

public static partial class Helper
{
    /// <summary>The UTC time in whole seconds since the year 1, not since 1970.</summary>
    public static long GetCurrentTimeSecond() => WallClock.UtcNow.Ticks / TimeSpan.TicksPerSecond;
}
