using System;
using System.Collections.Generic;
using Kestrow.Testing;
using Xunit;

namespace Ostrel.Tests;

public class NumberTests : EngineTest
{
    [Fact]
    public void ASeedGivesAKnownSequenceThatExplicitSeedsDoNotDisturb()
    {
        RandomHelper.seed = 0;
        Assert.Equal(58, RandomHelper.Range(0, 100, newSeed: 0));
        Assert.Equal(58, RandomHelper.Range(0, 100));

        RandomHelper.seed = 1;
        Assert.Equal((5, 2745024), (RandomHelper.Range(5, 3), RandomHelper.seed));
    }

    [Fact]
    public void DrawsCoverTheirRangeAndStayInIt()
    {
        var seen = new SortedSet<int>();
        for (int i = 0; i < 1000; i++)
        {
            seen.Add(RandomHelper.Range(-2, 3));
            Assert.InRange(RandomHelper.Range(1f, 2f), 1f, 2f);
        }
        Assert.Equal([-2, -1, 0, 1, 2], seen);

        List<int> cards = [.. seen];
        Assert.Equivalent(seen, cards.GetRandomList(), strict: true);
        Assert.Empty(cards);
    }

    [Theory]
    [InlineData(" -00123 ", 10, "-123", "FFFFFFFFFFFFFF85")]
    [InlineData("-FF", 16, "-ff", "FFFFFFFFFFFFFF01")]
    [InlineData("100000000", 16, "100000000", "100000000")]
    [InlineData("-", 2, "0", "0")]
    public void BigIntegersKeepTheirSignInAnyRadix(string text, int radix, string printed, string digits)
    {
        var number = new BigInteger(text, radix);
        Assert.Equal((printed, digits), (number.ToString(radix), number.ToHexString()));
    }

    [Fact]
    public void BigIntegersCompareByValueAndTruncateTowardsZero()
    {
        BigInteger minusSeven = -7;

        Assert.True(minusSeven / 2 == -3 && minusSeven % 2 == -1);
        Assert.True(new BigInteger([1, 0, 0, 0, 0]) == 1L << 32);
        Assert.False(minusSeven.Equals("-7"));
    }

    [Fact]
    public void BadBigIntegersThrow()
    {
        Assert.Throws<ArgumentOutOfRangeException>("digits", () => new BigInteger("1.5"));
        Assert.Throws<ArgumentNullException>("rightSide", () => new BigInteger(1) / null!);
        Assert.Throws<OverflowException>(() => BigInteger.ToUInt64(new BigInteger(ulong.MaxValue) + 1));
    }

    [Theory]
    [InlineData("1234567", 3, "1,234,567")]
    [InlineData("-123", 3, "-123")]
    [InlineData("1234", 1, "1,2,34")]
    [InlineData("1234", 0, "1234")]
    public void DigitsAreGroupedFromTheRight(string digits, int groupSize, string grouped) =>
        Assert.Equal(grouped, BigIntHelper.Convert2CurrencyFormat(digits, groupSize));
}
