/*
 * Pins down the random helper, the project's BigInteger and the digit grouping. Number is an alias
 * for the base library's big integer, so that both types can stand side by side, with the library
 * serving as the reference in the randomised comparison. RandomHelper keeps its state in a static
 * seed, and tests that need a known sequence set it first. The other BigInteger tests fix what
 * random operands seldom hit: parsing, nulls, overflow, extreme shift counts and a full digit
 * store.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Kestrow.Testing;
using Xunit;

using Number = System.Numerics.BigInteger;

namespace Ostrel.Tests;

public class NumberTests : EngineTest
{
    [Fact]
    public void ASeedGivesAKnownSequenceThatExplicitSeedsDoNotDisturb()
    {
        RandomHelper.seed = 0;
        Assert.Equal(58, RandomHelper.Range(0, 100, newSeed: 0));
        // The same 58 comes out again because the draw with its own seed left the shared seed at
        // 0.
        Assert.Equal(58, RandomHelper.Range(0, 100));

        RandomHelper.seed = 1;
        // A reversed range gives its minimum, but the draw still advances the seed. The tuple is
        // evaluated left to right, so the seed is read after the draw.
        Assert.Equal((5, 2745024), (RandomHelper.Range(5, 3), RandomHelper.seed));
    }

    [Fact]
    public void DrawsCoverTheirRangeAndStayInIt()
    {
        var seen = new SortedSet<int>();
        for (int i = 0; i < 1000; i++)
        {
            // The upper bound is exclusive for integers, so 3 is never drawn and five values
            // remain.
            seen.Add(RandomHelper.Range(-2, 3));
            Assert.InRange(RandomHelper.Range(1f, 2f), 1f, 2f);
        }
        Assert.Equal([-2, -1, 0, 1, 2], seen);

        List<int> cards = [.. seen];
        // GetRandomList moves the items out of the list it is given, which is why a copy of the
        // set is passed and checked to be empty afterwards.
        Assert.Equivalent(seen, cards.GetRandomList(), strict: true);
        Assert.Empty(cards);
    }

    [Fact]
    public void ARangeWiderThanHalfTheIntegersDoesNotCollapseToItsMinimum()
    {
        // Its width does not fit the integer type; taken as it wraps, every draw would give the minimum.
        RandomHelper.seed = 0;
        // The int width is 2^32 - 1, which wraps to -1. Asking for more than 10 distinct values in
        // 20 draws allows for some repeats but not for a collapse.
        var ints = new HashSet<int>();
        var longs = new HashSet<long>();
        for (int i = 0; i < 20; i++)
        {
            ints.Add(RandomHelper.Range(int.MinValue, int.MaxValue));
            longs.Add(RandomHelper.Range(long.MinValue, long.MaxValue));
        }
        Assert.True(ints.Count > 10 && !ints.Contains(int.MaxValue));
        Assert.True(longs.Count > 10);
    }

    /// <summary>
    /// Surrounding spaces and leading zeros are ignored, and a lone sign counts as zero. ToString
    /// prints a sign and lower-case digits, while ToHexString shows the two's complement: -123 ends
    /// in 85 because 0x100 - 0x7B = 0x85. The value 100000000 in hex is 2^32, the first that needs
    /// a second 32-bit digit.
    /// </summary>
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

        // The remainder takes the sign of the dividend: -3 * 2 + -1 = -7.
        Assert.True(minusSeven / 2 == -3 && minusSeven % 2 == -1);
        // The array is read as bytes, most significant first, so a 1 followed by four zero bytes
        // is 2^32.
        Assert.True(new BigInteger([1, 0, 0, 0, 0]) == 1L << 32);
        Assert.False(minusSeven.Equals("-7"));
    }

    /// <summary>Random operands from one to five digits long, either sign, against the base library's numbers.</summary>
    [Fact]
    public void BigIntegerArithmeticAgreesWithTheBaseLibrary()
    {
        // The fixed seed makes every run use the same operands, so a failure can be repeated.
        var random = new Random(7);
        for (int round = 0; round < 2000; round++)
        {
            Number a = Draw(random), b = Draw(random);
            BigInteger x = Of(a), y = Of(b);
            // Shifts of up to 69 bits cross two whole 32-bit digits and leave a remainder within
            // the third.
            int shift = random.Next(0, 70);

            Assert.Equal($"{a + b} {a - b} {a * b}", $"{x + y} {x - y} {x * y}");
            Assert.Equal($"{a & b} {a | b} {a ^ b} {~a}", $"{x & y} {x | y} {x ^ y} {~x}");
            Assert.Equal($"{a << shift} {a >> shift} {-a}", $"{x << shift} {x >> shift} {-x}");
            Assert.Equal((a.CompareTo(b), a == b), (BigInteger.Compare(x, y), x == y));
            if (!b.IsZero)
                Assert.Equal($"{a / b} {a % b}", $"{x / y} {x % y}");
            // The library writes hex in two's complement and may put a 0 in front to keep a value
            // positive. Taking the absolute value, trimming zeros and adding the sign by hand
            // gives the sign-and-magnitude form of the project type; zero trims to nothing and is
            // restored.
            string hex = Number.Abs(a).ToString("x", CultureInfo.InvariantCulture).TrimStart('0');
            Assert.Equal((a.Sign < 0 ? "-" : "") + (hex is "" ? "0" : hex), x.ToString(16));
        }

        static Number Draw(Random random)
        {
            // Up to 20 bytes, which is 160 bits or five 32-bit digits.
            var bytes = new byte[random.Next(1, 21)];
            random.NextBytes(bytes);

            // Runs of zero and of all-one digits are where carries and borrows go wrong.
            if (random.Next(4) == 0)
                Array.Fill(bytes, random.Next(2) == 0 ? (byte)0 : byte.MaxValue, 0, bytes.Length / 2);
            // The bytes are little-endian, so the half filled above holds the low-order digits.
            // They are read as a magnitude and the sign is drawn separately.
            var value = new Number(bytes, isUnsigned: true);
            return random.Next(2) == 0 ? value : -value;
        }

        // The value crosses over as decimal text, so every operand also exercises the project's
        // parser.
        static BigInteger Of(Number value) => new(value.ToString(CultureInfo.InvariantCulture));
    }

    [Fact]
    public void BadBigIntegersThrow()
    {
        BigInteger one = 1;
        Assert.Throws<ArgumentOutOfRangeException>("digits", () => new BigInteger("1.5"));
        Assert.Throws<ArgumentNullException>("rightSide", () => one / null!);
        Assert.Throws<OverflowException>(() => BigInteger.ToUInt64(new BigInteger(ulong.MaxValue) + 1));

        // Each comparison names the operand that is missing, on whichever side it stands.
        Assert.Throws<ArgumentNullException>("leftSide", () => null! < one);
        Assert.Throws<ArgumentNullException>("rightSide", () => one < null!);
        Assert.Throws<ArgumentNullException>("leftSide", () => null! > one);
        Assert.Throws<ArgumentNullException>("rightSide", () => BigInteger.Compare(one, null!));
    }

    [Fact]
    public void ShiftsByANegativeCountGoTheOtherWayEvenForTheSmallestCount()
    {
        BigInteger five = 5, minusFive = -5;

        // A right shift rounds down, not towards zero: 5 becomes 2, but -5 becomes -3.
        Assert.True((five << -1) == 2 && (five >> -2) == 20 && (minusFive << -1) == -3);
        // The smallest int has no positive counterpart, so negating the count would give the same
        // negative number again. Every significant bit is shifted out, leaving 0 or, for a
        // negative value, -1.
        Assert.True((five << int.MinValue) == 0 && (minusFive << int.MinValue) == -1);
        Assert.True(BigInteger.LeftShift(five, int.MinValue) == 0 && BigInteger.RightShift(five, int.MaxValue) == 0);
    }

    [Fact]
    public void AFullNegativeStoreIsTakenOverWithoutReadingPastIt()
    {
        var digits = new DigitsArray(1) { [0] = 1, [1] = DigitsArray.HiBitSet };
        var number = new BigInteger(digits);

        // Both digits are in use and the top bit of the upper one is the sign, so no spare digit
        // follows to show where the number ends. Low digit 1 under that bit reads as -2^63 + 1.
        Assert.Equal(2, digits.DataUsed);
        Assert.Equal(long.MinValue + 1, BigInteger.ToInt64(number));
        Assert.Equal(long.MinValue + 2, BigInteger.ToInt64(number + 1));
    }

    [Fact]
    public void NullsSortFirstWhereTheBaseLibraryComparesBigIntegers()
    {
        List<BigInteger?> numbers = [3, null, -1];
        // Sorting has to accept a null element, unlike the operators and the static Compare, which
        // throw for one.
        numbers.Sort();

        Assert.Equal([null, "-1", "3"], numbers.ConvertAll(number => number?.ToString()));
    }

    /// <summary>
    /// The sign is not counted as a digit, so "-123" gets no separator after its minus. A group
    /// size of 0 leaves the text as it is.
    /// </summary>
    [Theory]
    [InlineData("1234567", 3, "1,234,567")]
    [InlineData("-123", 3, "-123")]
    [InlineData("-123456", 3, "-123,456")]
    [InlineData("1234", 1, "1,2,34")]
    [InlineData("1234", 0, "1234")]
    public void DigitsAreGroupedFromTheRight(string digits, int groupSize, string grouped) =>
        Assert.Equal(grouped, BigIntHelper.Convert2CurrencyFormat(digits, groupSize));
}
