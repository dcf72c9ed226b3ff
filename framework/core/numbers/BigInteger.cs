/*
 * Does integer arithmetic, shifts, bit logic and comparison on numbers of any length, stored
 * lowest digit first. The operators hand over to named static methods, which fetch the digits
 * through Of, fill a new DigitsArray and wrap it in a constructor that resets its used count.
 * Addition, subtraction and bit logic work on the two's complement digits directly; multiplication
 * and division work on magnitudes and put the sign back afterwards. Several loops run past the
 * used digits of an operand and count on the store to answer with its sign there.
 */
using System;
using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ostrel;

/// <summary>
/// An immutable signed integer of any size, for counts that outgrow 64 bits. It is kept as 32-bit digits in two's
/// complement; every operation makes a new value.
/// </summary>
public sealed partial class BigInteger : IEquatable<BigInteger>, IComparable<BigInteger>
{
    private const int DigitBits = DigitsArray.DataSizeBits;

    /// <summary>
    /// Only constructors write to this store. Values may share one, and Magnitude hands it out
    /// uncopied, so a helper that receives a store from Of or Magnitude must only read it.
    /// </summary>
    private readonly DigitsArray m_digits;

    public BigInteger() => m_digits = new DigitsArray(1);

    public BigInteger(long number)
    {
        m_digits = new DigitsArray(sizeof(long) / DigitsArray.DataSizeOf);
        // The low half, the high half and then a whole digit of sign: -2 becomes FFFFFFFE,
        // FFFFFFFF, FFFFFFFF. The used count is reset last because it depends on the digits, and
        // Equals and Greater compare that count before any digit.
        m_digits[0] = (uint)number;
        m_digits[1] = (uint)(number >> DigitBits);
        m_digits[2] = number < 0 ? DigitsArray.AllBits : 0;
        m_digits.ResetDataUsed();
    }

    public BigInteger(ulong number)
    {
        // The extra digit is 0, so the top bit of the number is never taken for a sign.
        m_digits = new DigitsArray(sizeof(ulong) / DigitsArray.DataSizeOf);
        m_digits[0] = (uint)number;
        m_digits[1] = (uint)(number >> DigitBits);
        m_digits.ResetDataUsed();
    }

    /// <summary>Takes the store over.</summary>
    public BigInteger(DigitsArray digits)
    {
        // The caller must not write to the store after this, or a value that others treat as fixed
        // would change.
        digits.ResetDataUsed();
        m_digits = digits;
    }

    /// <inheritdoc cref="BigInteger(byte[], int, int)"/>
    public BigInteger(byte[] array) : this(array, 0, array?.Length ?? 0) { }

    /// <inheritdoc cref="BigInteger(byte[], int, int)"/>
    public BigInteger(byte[] array, int length) : this(array, 0, length) { }

    /// <summary>Reads bytes as an unsigned number, most significant first.</summary>
    public BigInteger(byte[]? array, int offset, int length)
    {
        // The constructor that takes only an array passes null on with a length of 0, so that null
        // is refused here.
        ArgumentNullException.ThrowIfNull(array);
        if (offset < 0 || offset > array.Length || length > array.Length)
            throw new ArgumentOutOfRangeException(nameof(offset));
        // Comparing with what is left after the offset avoids offset + length, which could
        // overflow an int. An offset at the very end is allowed with a length of 0 and gives zero.
        if (length < 0 || length > array.Length - offset)
            throw new ArgumentOutOfRangeException(nameof(length));

        // Rounded up, so 5 bytes need (5 + 3) / 4 = 2 digits. No bytes need none, but the store
        // still gets one and the value is zero.
        int digitCount = (length + DigitsArray.DataSizeOf - 1) / DigitsArray.DataSizeOf;
        m_digits = new DigitsArray(Math.Max(digitCount, 1));
        int end = offset + length;
        for (int i = 0; i < digitCount; i++)
        {
            // Four bytes at a time from the end; the leftover leading bytes make the top digit.
            uint digit = 0;
            // For the bytes 01 02 03 04 05 the first group ends at 5 and gives 02030405; the
            // second ends at 1, is cut off at the offset and gives 01.
            int groupEnd = end - i * DigitsArray.DataSizeOf;
            for (int b = Math.Max(offset, groupEnd - DigitsArray.DataSizeOf); b < groupEnd; b++)
                digit = (digit << 8) | array[b];
            m_digits[i] = digit;
        }
        m_digits.ResetDataUsed();
    }

    public bool IsNegative => m_digits.IsNegative;

    public bool IsZero => m_digits.IsZero;

    /// <summary>
    /// Signed types widen through long, so -1 keeps its sign; unsigned ones go through ulong, so a
    /// set top bit stays part of the size.
    /// </summary>
    public static implicit operator BigInteger(int value) => new((long)value);
    public static implicit operator BigInteger(uint value) => new((ulong)value);
    public static implicit operator BigInteger(long value) => new(value);
    public static implicit operator BigInteger(ulong value) => new(value);

    public static BigInteger Add(BigInteger leftSide, BigInteger rightSide)
    {
        // No case for signs is needed in two's complement. The sum has a digit more than the
        // longer side, so a carry out of the top used digit does not land in the sign. The carry
        // out of the last digit is dropped, which is how -1 + 1 comes to 0.
        var (left, right) = (Of(leftSide), Of(rightSide));
        var sum = new DigitsArray(Math.Max(left.DataUsed, right.DataUsed) + 1);
        ulong carry = 0;
        for (int i = 0; i < sum.Count; i++)
        {
            ulong digit = (ulong)left[i] + right[i] + carry;
            sum[i] = (uint)digit;
            carry = digit >> DigitBits;
        }
        return new BigInteger(sum);
    }

    public static BigInteger Subtract(BigInteger leftSide, BigInteger rightSide)
    {
        var (left, right) = (Of(leftSide), Of(rightSide));
        var difference = new DigitsArray(Math.Max(left.DataUsed, right.DataUsed) + 1);
        long borrow = 0;
        for (int i = 0; i < difference.Count; i++)
        {
            // A negative digit wraps when it is cast and borrows one from the next. For 3 - 5 the
            // lowest is -2, stored as FFFFFFFE, and the borrow turns the digits above into
            // FFFFFFFF, which together is -2.
            long digit = (long)left[i] - right[i] - borrow;
            difference[i] = (uint)digit;
            borrow = digit < 0 ? 1 : 0;
        }
        return new BigInteger(difference);
    }

    public static BigInteger Multiply(BigInteger leftSide, BigInteger rightSide)
    {
        var (left, right) = (Of(leftSide), Of(rightSide));
        // The sign is settled before the magnitudes replace the operands. A zero product stays
        // zero even when the signs differ, because Negate returns zero for zero.
        bool negative = left.IsNegative != right.IsNegative;
        var (a, b) = (Magnitude(left), Magnitude(right));

        // Read back while it is written, so every digit counts as used until the end.
        var product = new DigitsArray(a.DataUsed + b.DataUsed);
        product.DataUsed = product.Count;
        for (int i = 0; i < a.DataUsed; i++)
        {
            ulong carry = 0;
            for (int j = 0; j < b.DataUsed; j++)
            {
                // This cannot overflow: the largest product plus two largest digits is exactly the
                // largest ulong.
                ulong digit = (ulong)a[i] * b[j] + product[i + j] + carry;
                product[i + j] = (uint)digit;
                carry = digit >> DigitBits;
            }
            // Earlier rows have not reached this digit yet, so the carry is assigned and not
            // added.
            product[i + b.DataUsed] = (uint)carry;
        }

        var result = new BigInteger(product);
        return negative ? Negate(result) : result;
    }

    /// <summary>The quotient, truncated toward zero.</summary>
    public static BigInteger Divide(BigInteger leftSide, BigInteger rightSide)
    {
        var (left, right) = (Of(leftSide), Of(rightSide));
        // The signs play no part in the division itself. For -7 / 2 the magnitudes give 3, and the
        // differing signs make it -3. Modulus negates the remainder 1 to -1, so that -3 * 2 + -1
        // is -7 again. A zero divisor throws in DivideMagnitudes.
        var quotient = DivideMagnitudes(left, right, out _);
        return left.IsNegative != right.IsNegative ? Negate(quotient) : quotient;
    }

    /// <summary>The remainder, with the sign of the left side.</summary>
    public static BigInteger Modulus(BigInteger leftSide, BigInteger rightSide)
    {
        var (left, right) = (Of(leftSide), Of(rightSide));
        DivideMagnitudes(left, right, out var remainder);
        return left.IsNegative ? Negate(remainder) : remainder;
    }

    public static BigInteger Negate(BigInteger value)
    {
        var digits = Of(value);
        if (digits.IsZero)
            return new BigInteger();

        // Inverts the digits and adds 1. The additional digit keeps the result's sign right when
        // the magnitude fills its top digit: the opposite of -80000000 (hexadecimal) needs a 0
        // above it to stay positive.
        var negated = new DigitsArray(digits.DataUsed + 1);
        ulong carry = 1;
        for (int i = 0; i < negated.Count; i++)
        {
            ulong digit = (ulong)(uint)~digits[i] + carry;
            negated[i] = (uint)digit;
            carry = digit >> DigitBits;
        }
        return new BigInteger(negated);
    }

    /// <summary>
    /// A value that is not negative comes back as the same object, which does no harm because
    /// values do not change.
    /// </summary>
    public static BigInteger Abs(BigInteger value) => Of(value).IsNegative ? Negate(value) : value;

    /// <summary>The value raised to a power of 0 or more.</summary>
    public static BigInteger Pow(BigInteger value, int exponent)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(exponent);
        // Squares once per bit of the exponent and multiplies in the squares whose bit is set. For
        // 3 to the power 5 (binary 101) the result goes 1, 3, 243 while the square goes 3, 9, 81.
        // An exponent of 0 leaves 1.
        BigInteger result = 1, square = value;
        for (; exponent > 0; exponent >>= 1)
        {
            if ((exponent & 1) != 0)
                result *= square;
            // The last square would not be used, and it would be the most costly one.
            if (exponent > 1)
                square *= square;
        }
        return result;
    }

    public static BigInteger Increment(BigInteger value) => Add(value, 1);
    public static BigInteger Decrement(BigInteger value) => Subtract(value, 1);

    public static BigInteger BitwiseAnd(BigInteger leftSide, BigInteger rightSide) =>
        Combine(leftSide, rightSide, static (a, b) => a & b);

    public static BigInteger BitwiseOr(BigInteger leftSide, BigInteger rightSide) =>
        Combine(leftSide, rightSide, static (a, b) => a | b);

    public static BigInteger Xor(BigInteger leftSide, BigInteger rightSide) =>
        Combine(leftSide, rightSide, static (a, b) => a ^ b);

    public static BigInteger OnesComplement(BigInteger value)
    {
        var digits = Of(value);
        // No additional digit is needed, since inverting only flips the sign: ~5 is -6.
        var result = new DigitsArray(digits.DataUsed);
        for (int i = 0; i < result.Count; i++)
            result[i] = ~digits[i];
        return new BigInteger(result);
    }

    /// <summary>Shifts left by bits; the store grows so that no bit is lost. A negative count shifts right.</summary>
    public static BigInteger LeftShift(BigInteger value, int count) =>
        count < 0 ? ShiftRight(value, -(long)count) : ShiftLeft(value, count);

    /// <summary>
    /// Shifts right by bits, keeping the sign: a negative value stays negative. A negative count shifts left.
    /// </summary>
    public static BigInteger RightShift(BigInteger value, int count) =>
        count < 0 ? ShiftLeft(value, -(long)count) : ShiftRight(value, count);

    // The counts are long, because the opposite of the smallest int is not an int.
    private static BigInteger ShiftLeft(BigInteger value, long count)
    {
        var digits = Of(value);
        // A shift by 35 moves one whole digit and 3 bits. A count too large for the store's size
        // throws an OverflowException instead of wrapping to a small size.
        int whole = checked((int)(count / DigitBits));
        int bits = (int)(count % DigitBits);
        var result = new DigitsArray(checked(digits.DataUsed + whole + 1));
        for (int i = whole; i < result.Count; i++)
        {
            int source = i - whole;
            // C# takes a uint's shift count modulo 32, so without the test for bits a shift by 32
            // would leave the digit as it is and mix it into the result. The lowest source digit
            // has nothing below it to take bits from.
            uint lower = bits > 0 && source > 0 ? digits[source - 1] >> (DigitBits - bits) : 0;
            result[i] = (digits[source] << bits) | lower;
        }
        return new BigInteger(result);
    }

    private static BigInteger ShiftRight(BigInteger value, long count)
    {
        var digits = Of(value);
        long whole = count / DigitBits;
        int bits = (int)(count % DigitBits);
        // One digit remains even when everything is shifted out; ReadDigit then fills it with the
        // sign, so 5 >> 100 is 0 and -1 >> 100 is -1.
        var result = new DigitsArray((int)Math.Max(digits.DataUsed - whole, 1));
        for (int i = 0; i < result.Count; i++)
        {
            long source = i + whole;
            uint digit = ReadDigit(digits, source);
            // The bits that move in at the top come from the next digit, or from the sign past the
            // end. This rounds down, unlike Divide: -5 >> 1 is -3, while -5 / 2 is -2.
            uint upper = bits > 0 ? ReadDigit(digits, source + 1) << (DigitBits - bits) : 0;
            result[i] = (digit >> bits) | upper;
        }
        return new BigInteger(result);
    }

    /// <summary>0 for the same object, 1 when the left side is greater, 0 when equal, -1 otherwise.</summary>
    public static int Compare(BigInteger leftSide, BigInteger rightSide)
    {
        // Two nulls also end here as equal, so <= and >= accept them. A single null throws in the
        // > operator below.
        if (ReferenceEquals(leftSide, rightSide))
            return 0;
        if (leftSide > rightSide)
            return 1;
        return leftSide == rightSide ? 0 : -1;
    }

    public static BigInteger operator +(BigInteger leftSide, BigInteger rightSide) => Add(leftSide, rightSide);
    public static BigInteger operator -(BigInteger leftSide, BigInteger rightSide) => Subtract(leftSide, rightSide);
    public static BigInteger operator *(BigInteger leftSide, BigInteger rightSide) => Multiply(leftSide, rightSide);
    public static BigInteger operator /(BigInteger leftSide, BigInteger rightSide) => Divide(leftSide, rightSide);
    public static BigInteger operator %(BigInteger leftSide, BigInteger rightSide) => Modulus(leftSide, rightSide);
    public static BigInteger operator &(BigInteger leftSide, BigInteger rightSide) => BitwiseAnd(leftSide, rightSide);
    public static BigInteger operator |(BigInteger leftSide, BigInteger rightSide) => BitwiseOr(leftSide, rightSide);
    public static BigInteger operator ^(BigInteger leftSide, BigInteger rightSide) => Xor(leftSide, rightSide);
    public static BigInteger operator -(BigInteger value) => Negate(value);
    public static BigInteger operator ~(BigInteger value) => OnesComplement(value);
    /// <summary>
    /// The variable receives a new object; whoever holds the old one still sees the old number.
    /// </summary>
    public static BigInteger operator ++(BigInteger value) => Increment(value);
    public static BigInteger operator --(BigInteger value) => Decrement(value);
    public static BigInteger operator <<(BigInteger value, int count) => LeftShift(value, count);
    public static BigInteger operator >>(BigInteger value, int count) => RightShift(value, count);

    public static bool operator ==(BigInteger? leftSide, BigInteger? rightSide)
    {
        // ReferenceEquals and "is null" are used because == between two of these values would call
        // this operator again. Two nulls are equal, and one null equals nothing else.
        if (ReferenceEquals(leftSide, rightSide))
            return true;
        if (leftSide is null || rightSide is null || leftSide.IsNegative != rightSide.IsNegative)
            return false;
        return leftSide.Equals(rightSide);
    }

    public static bool operator !=(BigInteger? leftSide, BigInteger? rightSide) => !(leftSide == rightSide);

    public static bool operator >(BigInteger leftSide, BigInteger rightSide) =>
        Greater(Of(leftSide), Of(rightSide));

    /// <summary>
    /// Smaller is greater with the sides swapped, so both operators share one comparison.
    /// </summary>
    public static bool operator <(BigInteger leftSide, BigInteger rightSide) =>
        Greater(Of(rightSide), Of(leftSide));

    public static bool operator <=(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) <= 0;
    public static bool operator >=(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) >= 0;

    // Each of these goes through the decimal text, and throws an OverflowException for a value that does not fit.
    public static short ToInt16(BigInteger value) => short.Parse(Text(value), NumberStyles.Integer, Culture);
    public static ushort ToUInt16(BigInteger value) => ushort.Parse(Text(value), NumberStyles.Integer, Culture);
    public static int ToInt32(BigInteger value) => int.Parse(Text(value), NumberStyles.Integer, Culture);
    public static uint ToUInt32(BigInteger value) => uint.Parse(Text(value), NumberStyles.Integer, Culture);
    public static long ToInt64(BigInteger value) => long.Parse(Text(value), NumberStyles.Integer, Culture);
    public static ulong ToUInt64(BigInteger value) => ulong.Parse(Text(value), NumberStyles.Integer, Culture);

    /// <summary>
    /// <see cref="Compare"/> with this on the left. Anything is greater than none, as the base library's sorts expect
    /// of every comparable type: they hand a missing element to this.
    /// </summary>
    public int CompareTo(BigInteger? other) => other is null ? 1 : Compare(this, other);

    /// <summary>The same number of used digits, and the same digits.</summary>
    public bool Equals(BigInteger? other)
    {
        // Digits above the used ones are not looked at, so this holds only while each constructor
        // leaves the same used count for the same number.
        if (other is null || m_digits.DataUsed != other.m_digits.DataUsed)
            return false;
        for (int i = 0; i < m_digits.DataUsed; i++)
        {
            if (m_digits[i] != other.m_digits[i])
                return false;
        }
        return true;
    }

    /// <summary>False for anything that is not a big integer: collections compare across types.</summary>
    public override bool Equals(object? obj) => Equals(obj as BigInteger);

    public override int GetHashCode()
    {
        // Takes in exactly the digits that Equals compares, so equal values get equal hashes.
        // HashCode is seeded anew in each process, so the result must not be stored.
        var hash = new HashCode();
        for (int i = 0; i < m_digits.DataUsed; i++)
            hash.Add(m_digits[i]);
        return hash.ToHashCode();
    }

    private static CultureInfo Culture => CultureInfo.CurrentCulture;

    private static string Text(BigInteger value, [CallerArgumentExpression(nameof(value))] string? name = null) =>
        (value ?? throw new ArgumentNullException(name)).ToString();

    /// <summary>
    /// The null check for the operands of the arithmetic. The compiler fills in the name from the
    /// caller's argument, so the exception names leftSide or rightSide, not operand.
    /// </summary>
    private static DigitsArray Of(BigInteger? operand, [CallerArgumentExpression(nameof(operand))] string? name = null) =>
        operand?.m_digits ?? throw new ArgumentNullException(name);

    private static bool Greater(DigitsArray left, DigitsArray right)
    {
        // With different signs the left side is greater exactly when the right one is negative.
        if (left.IsNegative != right.IsNegative)
            return right.IsNegative;

        // Of two negative values the one with more digits lies further below zero.
        if (left.DataUsed != right.DataUsed)
            return left.IsNegative ? left.DataUsed < right.DataUsed : left.DataUsed > right.DataUsed;

        // From the top digit down, the first difference decides. Comparing unsigned also works for
        // two negative values: -1 ends in FFFFFFFF and -2 in FFFFFFFE.
        for (int i = left.DataUsed - 1; i >= 0; i--)
        {
            if (left[i] != right[i])
                return left[i] > right[i];
        }
        return false;
    }

    /// <summary>
    /// The index is cast only after it is known to lie inside the store, so a long shift cannot
    /// wrap it round to a valid digit.
    /// </summary>
    private static uint ReadDigit(DigitsArray digits, long index) =>
        index < digits.Count ? digits[(int)index] : digits.IsNegative ? DigitsArray.AllBits : 0;

    /// <summary>
    /// The quotient of the magnitudes, and their remainder. Long division in the manner of Knuth's algorithm D:
    /// both sides are shifted until the divisor's top bit is set, and each quotient digit is estimated from the top
    /// two digits of what is left, then corrected.
    /// </summary>
    private static BigInteger DivideMagnitudes(DigitsArray left, DigitsArray right, out BigInteger remainder)
    {
        if (right.IsZero)
            throw new DivideByZeroException();

        var (a, b) = (Magnitude(left), Magnitude(right));
        if (a.IsZero || IsBelow(a, b))
        {
            // The smaller dividend is itself the remainder. It gets a new store because a may be
            // the operand's own, and the constructor takes over what it is given.
            remainder = new BigInteger(new DigitsArray(a));
            return new BigInteger();
        }

        var (m, n) = (a.DataUsed, b.DataUsed);
        var quotient = new uint[m];
        var rest = new uint[n];
        // A one-digit divisor is handled here because DivideLong reads the divisor's two top
        // digits. What is carried is always below b[0], so each quotient digit fits 32 bits.
        if (n == 1)
        {
            ulong carried = 0;
            for (int i = m - 1; i >= 0; i--)
            {
                ulong current = (carried << DigitBits) | a[i];
                quotient[i] = (uint)(current / b[0]);
                carried = current % b[0];
            }
            rest[0] = (uint)carried;
        }
        else
        {
            DivideLong(a, b, quotient, rest);
        }

        remainder = FromMagnitude(rest);
        return FromMagnitude(quotient);
    }

    private static void DivideLong(DigitsArray a, DigitsArray b, uint[] quotient, uint[] rest)
    {
        const ulong Base = 1UL << DigitBits;
        var (m, n) = (a.DataUsed, b.DataUsed);
        // Needs a divisor of at least two digits whose top one is not 0, and a dividend no smaller
        // than it. Scaling both sides by the same power of two leaves the quotient alone, and a
        // set top bit keeps the estimates below close.
        int shift = BitOperations.LeadingZeroCount(b[n - 1]);

        var divisor = new uint[n];
        for (int i = n - 1; i > 0; i--)
            divisor[i] = (b[i] << shift) | (shift == 0 ? 0 : b[i - 1] >> (DigitBits - shift));
        divisor[0] = b[0] << shift;

        // One digit longer than a, to hold the bits that the shift pushes out of its top digit.
        var dividend = new uint[m + 1];
        dividend[m] = shift == 0 ? 0 : a[m - 1] >> (DigitBits - shift);
        for (int i = m - 1; i > 0; i--)
            dividend[i] = (a[i] << shift) | (shift == 0 ? 0 : a[i - 1] >> (DigitBits - shift));
        dividend[0] = a[0] << shift;

        for (int j = m - n; j >= 0; j--)
        {
            ulong top = ((ulong)dividend[j + n] << DigitBits) | dividend[j + n - 1];
            ulong estimate = top / divisor[n - 1];
            ulong rem = top % divisor[n - 1];
            // The divisor's second digit lowers an estimate that is too high. In 2^64 / (2^32 + 1)
            // the last estimate is 2^32, which does not fit a digit; one step makes it FFFFFFFF,
            // the right quotient.
            while (estimate >= Base || estimate * divisor[n - 2] > ((rem << DigitBits) | dividend[j + n - 2]))
            {
                estimate--;
                rem += divisor[n - 1];
                // From here on the comparison could no longer hold, and shifting rem by 32 bits
                // would overflow.
                if (rem >= Base)
                    break;
            }

            // Multiply and subtract; an estimate one too large shows as a borrow, and is added back.
            long borrow = 0;
            long difference;
            for (int i = 0; i < n; i++)
            {
                ulong product = estimate * divisor[i];
                difference = dividend[i + j] - borrow - (long)(product & uint.MaxValue);
                dividend[i + j] = (uint)difference;
                // The high half of the product goes to the next digit. The shift keeps the sign,
                // so a negative difference adds what it borrowed.
                borrow = (long)(product >> DigitBits) - (difference >> DigitBits);
            }
            difference = dividend[j + n] - borrow;
            dividend[j + n] = (uint)difference;

            quotient[j] = (uint)estimate;
            if (difference < 0)
            {
                // The divisor is added back once to match the lowered digit. The cast drops the
                // last carry, which cancels the earlier borrow.
                quotient[j]--;
                long carry = 0;
                for (int i = 0; i < n; i++)
                {
                    long sum = (long)dividend[i + j] + divisor[i] + carry;
                    dividend[i + j] = (uint)sum;
                    carry = sum >> DigitBits;
                }
                dividend[j + n] = (uint)(dividend[j + n] + carry);
            }
        }

        // What is left of the dividend is the remainder, still scaled, so it is shifted back.
        for (int i = 0; i < n; i++)
            rest[i] = (dividend[i] >> shift) | (shift == 0 ? 0 : dividend[i + 1] << (DigitBits - shift));
    }

    /// <summary>Whether one magnitude is smaller than another.</summary>
    private static bool IsBelow(DigitsArray a, DigitsArray b)
    {
        // Only for magnitudes: signs are not looked at, and more used digits always means larger.
        if (a.DataUsed != b.DataUsed)
            return a.DataUsed < b.DataUsed;
        for (int i = a.DataUsed - 1; i >= 0; i--)
        {
            if (a[i] != b[i])
                return a[i] < b[i];
        }
        return false;
    }

    private static BigInteger FromMagnitude(uint[] digits)
    {
        // The spare digit above stays 0, so a magnitude of FFFFFFFF is not read as negative.
        var store = new DigitsArray(digits.Length);
        for (int i = 0; i < digits.Length; i++)
            store[i] = digits[i];
        return new BigInteger(store);
    }

    /// <summary>
    /// A value that is not negative returns its own store, not a copy. A negative one is copied
    /// first, because the constructor takes its store over and resets the count.
    /// </summary>
    private static DigitsArray Magnitude(DigitsArray digits) =>
        digits.IsNegative ? Negate(new BigInteger(new DigitsArray(digits))).m_digits : digits;

    private static BigInteger Combine(BigInteger leftSide, BigInteger rightSide, Func<uint, uint, uint> combine)
    {
        var (left, right) = (Of(leftSide), Of(rightSide));
        // The shorter side is read on past its used digits, where its sign has to appear: -1 & 5
        // is 5 at any length.
        var result = new DigitsArray(Math.Max(left.DataUsed, right.DataUsed));
        for (int i = 0; i < result.Count; i++)
            result[i] = combine(left[i], right[i]);
        return new BigInteger(result);
    }
}
