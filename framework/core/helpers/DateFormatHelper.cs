/*
 * Turns day counts and durations in seconds into short texts. Apart from FormatTime, the duration
 * methods share FromLargest, which splits the seconds into days, hours, minutes and seconds and
 * drops the leading empty units; each caller then shows one, two or all of the rest. Words come
 * from TDLanguageTable at each call, so no translated text is kept here.
 */
using System;
using System.Linq;

namespace Ostrel;

/// <summary>Day counts, and durations in seconds, as short texts in the current language.</summary>
public static class DateFormatHelper
{
    private const string Hours = "Hours";
    private const string ShortHours = "HoursEx";

    /// <summary>
    /// The order matters, since a number n is looked up at index n - 1.
    /// </summary>
    private static readonly string[] s_NumberKeys =
        ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten"];

    public static string FormatCaseOneToTen(int n) =>
        n is >= 1 and <= 10 ? TDLanguageTable.Get(s_NumberKeys[n - 1]) : "";

    /// <summary>
    /// Composes words for one to ten: 15 gives Ten Five, 20 gives Two Ten, 25 gives Two Five.
    /// </summary>
    public static string FormatCaseDayNum(int n) => n switch
    {
        <= 10 => FormatCaseOneToTen(n),
        < 20 => FormatCaseOneToTen(10) + FormatCaseOneToTen(n % 10),
        _ => FormatCaseOneToTen(n / 10) + FormatCaseOneToTen(n % 10 == 0 ? 10 : n % 10),
    };

    /// <summary>
    /// Today counts as 1, so 3 is shown as two days.
    /// </summary>
    public static string FormatDateDayNum(int n) => n switch
    {
        1 => TDLanguageTable.Get("UI_Summon_Today"),
        2 => TDLanguageTable.Get("UI_Summon_Tomorrow"),
        _ => TDLanguageTable.GetFormat("UI_Summon_Days", FormatCaseDayNum(n - 1)),
    };

    public static string FormatMaxUnitDayOutOne(long duration) => FromLargest(duration, Hours, least: 1)[0].ToString();

    public static string FormatMaxUnitDayOutTwo(long duration) => string.Concat(LargestTwo(duration, Hours));

    public static string FormatColorMaxUnitDayOutTwo(long duration) =>
        string.Concat(LargestTwo(duration, Hours).Select(amount => Highlight(amount.Count) + amount.Unit));

    public static string FormatColorMaxUnitDayOutTwoEx(long duration) =>
        Highlight(string.Concat(LargestTwo(duration, ShortHours)));

    public static string FormatRemainTime(long duration) => string.Concat(FromLargest(duration, ShortHours, least: 1));

    /// <summary>
    /// All four amounts remain only from one day up: 90000 seconds give "1:01", days and hours.
    /// Below that, 7500 give "02:05" for hours and minutes, and 125 give the same for minutes and
    /// seconds.
    /// </summary>
    public static string FormatMaxUnitTimeOutTwo(long duration) => FromLargest(duration, Hours, least: 2) switch
    {
        [var days, var hours, _, _] => $"{days.Count}:{hours.Count:D2}",
        var amounts => $"{amounts[0].Count:D2}:{amounts[1].Count:D2}",
    };

    /// <summary>
    /// Hours are not carried into days: 90000 gives "25:00:00".
    /// </summary>
    public static string FormatTime(long seconds, bool showHours = false)
    {
        (long hours, long rest) = Math.DivRem(seconds, TimeSpan.SecondsPerHour);
        string clock = $"{rest / TimeSpan.SecondsPerMinute:D2}:{rest % TimeSpan.SecondsPerMinute:D2}";
        return hours != 0 || showHours ? $"{hours:D2}:{clock}" : clock;
    }

    private static string Highlight(object text) => $"[a1ee3e]{text}[-]";

    private static Amount[] LargestTwo(long duration, string hoursKey) =>
        FromLargest(duration, hoursKey, least: 2)[..2];

    /// <summary>The units from the largest one that is not 0, but at least so many.</summary>
    private static Amount[] FromLargest(long duration, string hoursKey, int least)
    {
        Amount[] amounts =
        [
            new(duration / TimeSpan.SecondsPerDay, "Day"),
            new(duration % TimeSpan.SecondsPerDay / TimeSpan.SecondsPerHour, hoursKey),
            new(duration % TimeSpan.SecondsPerHour / TimeSpan.SecondsPerMinute, "Minute"),
            new(duration % TimeSpan.SecondsPerMinute, "Second"),
        ];
        // Only leading units go, so 3600 keeps its 0 minutes and 0 seconds. The minimum keeps a
        // unit for callers to index: with two, 45 seconds leave 0 minutes and 45 seconds.
        while (amounts.Length > least && amounts[0].Count <= 0)
            amounts = amounts[1..];
        return amounts;
    }

    private readonly record struct Amount(long Count, string UnitKey)
    {
        public string Unit => TDLanguageTable.Get(UnitKey);

        public override string ToString() => $"{Count}{Unit}";
    }
}
