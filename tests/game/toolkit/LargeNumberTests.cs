/*
 * Checks the shortening of big numbers to text and to a float, a running total held in billions,
 * millions, thousands and units, and the cost formulas. The number and formula tests work on plain
 * values: inputs come in as small integers, are widened to BigInteger, and the results are
 * compared as text or as a float. The counter tests go through the static MeasureUnitHelper, whose
 * total lives on between calls and is written to the preferences, so the order of the calls inside
 * each of them matters.
 */
using System.Globalization;
using System.Linq;
using Kestrow.Testing;
using Ostrel;
using Tern;
using Xunit;
using static Kestrow.Game.BigIntToShortHelper;

namespace Kestrow.Game.Tests;

public sealed class LargeNumberTests : EngineTest
{
    /// <summary>
    /// Digits are cut, not rounded: 1999 gives 1.99K. A unit is used only when the number is above
    /// it, so 1000 stays as it is and 1 with 6 zeros reads 1000.00K. Negative numbers are written
    /// out in full, and past the last unit the figure in front simply grows, as in 1000000 ZZ.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, "1000", "1000", "1000")]
    [InlineData(-5, 6, "-5000000", "-5000000", "-5000000")]
    [InlineData(1005, 0, "1.00K", "1.00 K", "1.00 K")]
    [InlineData(1999, 0, "1.99K", "1.99 K", "1.99 K")]
    [InlineData(1, 6, "1000.00K", "1000.00 K", "1000.00 K")]
    [InlineData(1234567, 0, "1.23M", "1.23 Million", "1.23M")]
    [InlineData(205, 7, "2.05B", "2.05 Billion", "2.05B")]
    [InlineData(1, 15, "1000.00T", "1000.00 Trillion", "1000.00T")]
    [InlineData(5, 20, "500.00 bb", "500 bb", "500 bb")]
    [InlineData(2, 93, "2.00 aA", "2 aA", "2 aA")]
    [InlineData(2, 246, "2.00 Zz", "2 Zz", "2 Zz")]
    [InlineData(1, 330, "1000000.00 ZZ", "1000000 ZZ", "1000000 ZZ")]
    public void ANumberIsCutToTheLargestUnitBelowIt(int digits, int zeros, string brief, string wordy, string whole)
    {
        // The factor and the zeros stand for numbers too long for an attribute: 205 and 7 make
        // 2,050,000,000, which is 2.05B.
        var number = digits * BigInteger.Pow(10, zeros);
        // The value 9 is no named style. It has to come out like LongLine, which is why wordy is
        // expected twice.
        ShortType[] styles = [ShortType.ShortLine, ShortType.LongLine, ShortType.NoFloat, (ShortType)9];
        Assert.Equal([brief, wordy, whole, wordy], styles.Select(style => BigToShortString(number, " ", style)));
    }

    /// <summary>
    /// The float is the figure in front of the unit, so 5 with 20 zeros gives 500. A negative
    /// number is not shortened, and -1 with 60 zeros is beyond the range of a float, which ends
    /// near 3.4e38.
    /// </summary>
    [Theory]
    [InlineData(1234, 0, 1.23f)]
    [InlineData(999, 0, 999)]
    [InlineData(5, 20, 500)]
    [InlineData(-1, 60, float.NegativeInfinity)]
    public void TheShortFloatIgnoresTheRegionalFormat(int digits, int zeros, float expected)
    {
        var before = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a float read back from text under this culture would
        // not come out as 1.23.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        float actual = BigToShortFloat(digits * BigInteger.Pow(10, zeros));
        // Restored before the assertion, so that a failed comparison does not leave the German
        // format to later tests.
        CultureInfo.CurrentCulture = before;
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void TheCounterCarriesBorrowsAndOutlivesARestart()
    {
        // The arguments run from billions down to units. 999 and 501 units make 1500, shown as
        // 1.5K.
        MeasureUnitHelper.AddCount(0, 0, 0, 999);
        Assert.Equal("999", MeasureUnitHelper.GetTotalCount());
        MeasureUnitHelper.AddCount(0, 0, 0, 501);
        Assert.Equal("1.5K", MeasureUnitHelper.GetTotalCount());
        // Units reach 500 + 500 = 1000 and carry, thousands 1 + 998 + 1 carry, and millions 999 +
        // 1 carry into one billion.
        MeasureUnitHelper.AddCount(0, 999, 998, 500);
        Restart();
        Assert.Equal(("1B", 1), (MeasureUnitHelper.GetTotalCount(), Preferences.GetInt("Bill_count_key")));

        // Taking one unit from 1B borrows through every lower place and leaves 0, 999, 999, 999.
        // The text shows only millions and thousands, so the last 999 is not seen there and is
        // checked in the preferences.
        Assert.True(MeasureUnitHelper.AddCount(0, 0, 0, -1));
        Assert.Equal("999.999M", MeasureUnitHelper.GetTotalCount());
        string[] keys = ["Bill_count_key", "mill_count_key", "thousand_count_key", "normal_count_key"];
        Assert.Equal([0, 999, 999, 999], keys.Select(key => Preferences.GetInt(key)));
    }

    [Fact]
    public void TheCounterIsWrittenAsTheRegionWritesNumbers()
    {
        MeasureUnitHelper.AddCount(2, 500, 0, 0);
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        string total = MeasureUnitHelper.GetTotalCount();
        CultureInfo.CurrentCulture = before;
        Assert.Equal("2,5B", total);
    }

    [Fact]
    public void TheCounterComparesFromTheTopAndGivesNoMoreThanItHolds()
    {
        Assert.False(MeasureUnitHelper.AddCount(0, 0, 0, -1));
        MeasureUnitHelper.AddCount(2, 5, 0, 0);
        // One unit more than the total holds. The whole change is refused, and the comparisons
        // below still find 2 billions and 5 millions.
        Assert.False(MeasureUnitHelper.AddCount(-2, -5, 0, -1));
        MeasureUnitHelper.Save();

        // The higher place decides: 1 billion is below 2, so the 3 thousands against none do not
        // count. An equal amount is also covered.
        Assert.True(MeasureUnitHelper.CompareToTotal(1, 5, 3, 0));
        Assert.True(MeasureUnitHelper.CompareToTotal(2, 5, 0, 0));
        Assert.False(MeasureUnitHelper.CompareToTotal(2, 5, 0, 1));
        Assert.False(MeasureUnitHelper.CompareToTotal(2, 6, 0, 0));
    }

    /// <summary>
    /// Type 3 is c0 * ((level + 1)^c1 + c2): level 2 with 10, 2, 1 gives 10 * (9 + 1) = 100. The
    /// exponent 16777217 is odd, but as a float it would round to an even number and turn 0 into 2.
    /// Type 7 at level 4 with 10, 5, 3 gives 10 + 3 * 5 + 3 * (0 + 1 + 2) = 34. An unknown type,
    /// too few coefficients or none at all cost 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new[] { 10, 5 }, "25")]
    [InlineData(2, 3, new[] { 10, 5, 2 }, "31")]
    [InlineData(2, -3, new[] { 10, 5, 2 }, "10")]
    [InlineData(3, 2, new[] { 10, 2, 1 }, "100")]
    [InlineData(3, 10, new[] { 1, 20, 0 }, "672749994932560009201")]
    [InlineData(3, 1, new[] { 10, -1, 3 }, "30")]
    [InlineData(3, 0, new[] { 10, -1, 3 }, "40")]
    [InlineData(3, -2, new[] { 1, 16777217, 1 }, "0")]
    [InlineData(3, -1, new[] { 2, 5, 1 }, "2")]
    [InlineData(4, 1, new[] { 0, 1 }, "16")]
    [InlineData(4, 1000, new[] { 7, 2 }, "2008012008009")]
    [InlineData(4, -3, new[] { 7, 2 }, "7")]
    [InlineData(7, 1, new[] { 10, 5, 2 }, "10")]
    [InlineData(7, 4, new[] { 10, 5, 3 }, "34")]
    [InlineData(7, 100001, new[] { 0, 0, 1 }, "4999950000")]
    [InlineData(5, 3, new[] { 10, 5, 2 }, "0")]
    [InlineData(2, 3, new[] { 10, 5 }, "0")]
    [InlineData(1, 3, null, "0")]
    public void CostsAreExactAtAnyLevel(int type, int level, int[]? coefficients, string expected)
    {
        var args = coefficients?.Select(value => (BigInteger)value).ToArray();
        Assert.Equal(expected, FormulaCaculator.CalcFormulaVal(type, level, args).ToString());
    }

    [Fact]
    public void APowerBeyondReasonOrAMissingCoefficientCostsNothingAndIsLogged()
    {
        BigInteger huge = BigInteger.Pow(10, 12);
        // At level 0 the base is 1, so even this exponent is harmless: 2 * (1 + 6) = 14.
        Assert.Equal("14", FormulaCaculator.CalcFormulaVal(3, 0, [2, huge, 6]).ToString());
        Assert.Equal("0", FormulaCaculator.CalcFormulaVal(3, 1, [1, huge, 0]).ToString());
        Assert.Equal("0", FormulaCaculator.CalcFormulaVal(3, 1, [1, 3_000_000, 0]).ToString());
        Assert.Equal("0", FormulaCaculator.CalcFormulaVal(3, 1, [1, null!, 0]).ToString());
        // Type 1 reads two coefficients, 2 + 2 * 5 = 12, so the missing third neither matters nor
        // is logged. The three errors come from the three calls that gave 0.
        Assert.Equal("12", FormulaCaculator.CalcFormulaVal(1, 2, [2, 5, null!]).ToString());
        Assert.Equal(3, Logged(Severity.Error).Count);
    }
}
