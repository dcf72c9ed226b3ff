/*
 * Checks durations, day names and coloured countdowns against exact strings, and the check for a
 * new day against a moving clock. The text cases stand alone, but the day checks share one stored
 * preference, so each builds on the one before.
 */
using Tern;
using Xunit;
using static Ostrel.DateFormatHelper;

namespace Ostrel.Tests;

public sealed class DateTextTests : TableTest
{
    /// <summary>
    /// xUnit builds the class anew for each case, so the language table is read before each of
    /// them.
    /// </summary>
    public DateTextTests() => Read(TDLanguageTable.metaData);

    [Theory]
    [InlineData(0, "0s", "0m0s", "0s", "00:00", "00:00")]
    [InlineData(65, "1m", "1m5s", "1m5s", "01:05", "01:05")]
    [InlineData(3600, "1h", "1h0m", "1h0m0s", "01:00", "01:00:00")]
    [InlineData(86_405, "1d", "1d0h", "1d0h0m5s", "1:00", "24:00:05")]
    public void DurationsStartAtTheirLargestUnit(
        int seconds, string one, string two, string all, string shortClock, string clock)
    {
        Assert.Equal((one, two), (FormatMaxUnitDayOutOne(seconds), FormatMaxUnitDayOutTwo(seconds)));
        Assert.Equal(all, FormatRemainTime(seconds));
        Assert.Equal((shortClock, clock), (FormatMaxUnitTimeOutTwo(seconds), FormatTime(seconds)));
    }

    [Fact]
    public void DaysAreNamedFromTodayAndHighlightsWrapTheNumbers()
    {
        // The number counts today as 1, so 2 is tomorrow and 4 is three days ahead.
        Assert.Equal(("Tomorrow", "In three days"), (FormatDateDayNum(2), FormatDateDayNum(4)));
        Assert.Equal(("tentwo", "twoten"), (FormatCaseDayNum(12), FormatCaseDayNum(20)));
        Assert.Equal("[a1ee3e]1[-]m[a1ee3e]5[-]s", FormatColorMaxUnitDayOutTwo(65));
        Assert.Equal("[a1ee3e]1h0m[-]", FormatColorMaxUnitDayOutTwoEx(3600));
    }

    [Fact]
    public void ANewDayIsReportedOnce()
    {
        // The first call of each pair stores the day, so the second gives 0. An empty store gives
        // 999999, two days' difference gives 2 and an unreadable stored day gives -1.
        Assert.Equal((999999, 0), (CustomExtensions.CheckIsNewDay("day"), CustomExtensions.CheckIsNewDay("day")));
        Host.StepBy(2 * 86_400);
        Assert.Equal((2, 0), (CustomExtensions.CheckIsNewDay("day"), CustomExtensions.CheckIsNewDay("day")));
        Preferences.SetString("day", "someday");
        Assert.Equal((-1, 0), (CustomExtensions.CheckIsNewDay("day"), CustomExtensions.CheckIsNewDay("day")));
    }
}
