using System;
using System.Globalization;
using Tern;

namespace Ostrel;

// All stamps count from 1970, but some on the local clock and some on UTC: read each back with its own counterpart.
public static partial class CustomExtensions
{
    /// <summary>The ticks of 1970-01-01 00:00, from which the stamps count.</summary>
    private static readonly long Jan1st1970Ms = new DateTime(1970, 1, 1).Ticks;

    /// <summary>UTC milliseconds since 1970.</summary>
    public static long CurrentTimeMillis() => CurrentTimeMillis(WallClock.UtcNow.Ticks);

    public static long CurrentTimeMillis(long ticks) =>
        (ticks - Jan1st1970Ms) / TimeSpan.TicksPerMillisecond;

    /// <summary>Local milliseconds since 1970.</summary>
    public static string GetTimeStamp() => Stamp(SinceEpoch(WallClock.Now).TotalMilliseconds);

    /// <summary>The date's whole seconds since 1970.</summary>
    public static string GetTimeStamp(DateTime date) => Stamp(WholeSeconds(SinceEpoch(date)));

    /// <summary>Local seconds since 1970.</summary>
    public static string GetTimeStampSec() => Stamp(SinceEpoch(WallClock.Now).TotalSeconds);

    /// <summary>UTC milliseconds since 1970.</summary>
    public static string GetTimeStampUni() => Stamp(SinceEpoch(WallClock.UtcNow).TotalMilliseconds);

    /// <summary>UTC seconds since 1970.</summary>
    public static string GetTimeStampUniSec() => Stamp(SinceEpoch(WallClock.UtcNow).TotalSeconds);

    /// <summary>The date of a stamp in milliseconds, on whichever clock the stamp was taken.</summary>
    public static DateTime GetTimeFromTimestamp(string stamp) => DateTime.SpecifyKind(
        DateTime.UnixEpoch + TimeSpan.FromMilliseconds(long.Parse(stamp, CultureInfo.InvariantCulture)),
        DateTimeKind.Unspecified);

    /// <summary>The whole seconds that have passed since a local stamp in milliseconds.</summary>
    public static long GetSecFromTimestamps(string stamp) => WholeSeconds(WallClock.Now - GetTimeFromTimestamp(stamp));

    /// <summary>A stamp in milliseconds, moved on by some seconds.</summary>
    public static string GetTimeStampAfterSec(string stamp, double seconds) =>
        Stamp(SinceEpoch(GetTimeFromTimestamp(stamp).AddSeconds(seconds)).TotalMilliseconds);

    private static TimeSpan SinceEpoch(DateTime date) => date - DateTime.UnixEpoch;

    private static long WholeSeconds(TimeSpan span) => span.Ticks / TimeSpan.TicksPerSecond;

    private static string Stamp(double value) => Convert.ToInt64(value).ToString(CultureInfo.InvariantCulture);
}
