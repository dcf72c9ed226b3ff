using System;
using System.Globalization;
using Tern;

namespace Ostrel;

/// <summary>Compares dates, and tick counts stored as text, with the local clock.</summary>
public static class TimeHelper
{
    /// <summary>The earliest date for an empty text. A text that is no number throws.</summary>
    public static DateTime TicksToDateTime(string? ticks) =>
        string.IsNullOrEmpty(ticks) ? DateTime.MinValue : new DateTime(long.Parse(ticks, CultureInfo.InvariantCulture));

    /// <summary>The whole seconds since that moment; <see cref="int.MaxValue"/> for an empty text.</summary>
    public static long PassSecond(string? ticks) =>
        string.IsNullOrEmpty(ticks)
            ? int.MaxValue
            : GetPastTime(TicksToDateTime(ticks)).Ticks / TimeSpan.TicksPerSecond;

    public static TimeSpan GetSurplusTime(DateTime date) => date - WallClock.Now;

    public static TimeSpan GetPastTime(DateTime date) => WallClock.Now - date;

    public static bool IsToday(DateTime date) => date.Date == WallClock.Now.Date;

    public static bool IsYesterday(DateTime date) => date.Date == WallClock.Now.Date.AddDays(-1);
}
