using System;

namespace Ostrel;

/// <summary>Day counts, and durations in seconds, as short texts in the current language.</summary>
public static class DateFormatHelper
{
    private static readonly string[] s_NumberKeys = ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten"];

    public static string FormatCaseOneToTen(int n) => n is >= 1 and <= 10 ? TDLanguageTable.Get(s_NumberKeys[n - 1]) : "";

    public static string FormatCaseDayNum(int n) => n switch
    {
        <= 10 => FormatCaseOneToTen(n),
        < 20 => FormatCaseOneToTen(10) + FormatCaseOneToTen(n % 10),
        _ => FormatCaseOneToTen(n / 10) + FormatCaseOneToTen(n % 10 == 0 ? 10 : n % 10),
    };

    public static string FormatDateDayNum(int n) => n switch
    {
        1 => TDLanguageTable.Get("UI_Summon_Today"),
        2 => TDLanguageTable.Get("UI_Summon_Tomorrow"),
        _ => TDLanguageTable.GetFormat("UI_Summon_Days", FormatCaseDayNum(n - 1)),
    };

    public static string FormatMaxUnitDayOutOne(long duration) => Format("{0}{1}", FromLargest(duration, "Hours", least: 1));

    public static string FormatMaxUnitDayOutTwo(long duration) => Format("{0}{1}{2}{3}", FromLargest(duration, "Hours", least: 2));

    public static string FormatColorMaxUnitDayOutTwo(long duration) =>
        Format("[a1ee3e]{0}[-]{1}[a1ee3e]{2}[-]{3}", FromLargest(duration, "Hours", least: 2));

    public static string FormatColorMaxUnitDayOutTwoEx(long duration) =>
        Format("[a1ee3e]{0}{1}{2}{3}[-]", FromLargest(duration, "HoursEx", least: 2));

    public static string FormatRemainTime(long duration) =>
        string.Concat(Array.ConvertAll(FromLargest(duration, "HoursEx", least: 1), part => $"{part.Count}{TDLanguageTable.Get(part.Unit)}"));

    public static string FormatMaxUnitTimeOutTwo(long duration) => FromLargest(duration, "Hours", least: 2) switch
    {
        [var days, var hours, _, _] => $"{days.Count}:{hours.Count:D2}",
        var parts => $"{parts[0].Count:D2}:{parts[1].Count:D2}",
    };

    public static string FormatTime(long seconds, bool showHours = false) =>
        (seconds / 3600 != 0 || showHours ? $"{seconds / 3600:D2}:" : "") + $"{seconds % 3600 / 60:D2}:{seconds % 60:D2}";

    /// <summary>The units from the largest one that is not 0, but at least so many.</summary>
    private static (long Count, string Unit)[] FromLargest(long duration, string hoursKey, int least)
    {
        (long Count, string Unit)[] parts =
            [(duration / 86400, "Day"), (duration % 86400 / 3600, hoursKey), (duration % 3600 / 60, "Minute"), (duration % 60, "Second")];
        while (parts.Length > least && parts[0].Count <= 0)
            parts = parts[1..];
        return parts;
    }

    private static string Format(string format, (long Count, string Unit)[] parts) => format.Contains("{2}")
        ? string.Format(format, parts[0].Count, TDLanguageTable.Get(parts[0].Unit), parts[1].Count, TDLanguageTable.Get(parts[1].Unit))
        : string.Format(format, parts[0].Count, TDLanguageTable.Get(parts[0].Unit));
}
