using System;
using System.Runtime.CompilerServices;
using Number = System.Numerics.BigInteger;

namespace Ostrel;

/// <summary>
/// An immutable signed integer of any size, for counts that outgrow 64 bits. The base library does the arithmetic;
/// this class adds the texts in any radix from 2 to 36 and the digit form.
/// </summary>
public sealed partial class BigInteger : IEquatable<BigInteger>, IComparable<BigInteger>
{
    private readonly Number m_Value;

    public BigInteger() { }

    public BigInteger(long number) => m_Value = number;

    public BigInteger(ulong number) => m_Value = number;

    public BigInteger(DigitsArray digits) => m_Value = digits.ToNumber();

    /// <inheritdoc cref="BigInteger(byte[], int, int)"/>
    public BigInteger(byte[] array) : this(array, 0, array?.Length ?? 0) { }

    /// <inheritdoc cref="BigInteger(byte[], int, int)"/>
    public BigInteger(byte[] array, int length) : this(array, 0, length) { }

    /// <summary>Reads bytes as an unsigned number, most significant first.</summary>
    public BigInteger(byte[]? array, int offset, int length)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (offset < 0 || offset > array.Length || length > array.Length)
            throw new ArgumentOutOfRangeException(nameof(offset));
        if (length < 0 || length > array.Length - offset)
            throw new ArgumentOutOfRangeException(nameof(length));

        m_Value = new Number(array.AsSpan(offset, length), isUnsigned: true, isBigEndian: true);
    }

    private BigInteger(Number value) => m_Value = value;

    public bool IsNegative => m_Value.Sign < 0;

    public bool IsZero => m_Value.IsZero;

    public static implicit operator BigInteger(int value) => new((long)value);
    public static implicit operator BigInteger(uint value) => new((ulong)value);
    public static implicit operator BigInteger(long value) => new(value);
    public static implicit operator BigInteger(ulong value) => new(value);

    public static BigInteger Add(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) + Of(rightSide));
    public static BigInteger Subtract(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) - Of(rightSide));
    public static BigInteger Multiply(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) * Of(rightSide));

    /// <summary>The quotient, truncated toward zero.</summary>
    public static BigInteger Divide(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) / Of(rightSide));

    /// <summary>The remainder, with the sign of the left side.</summary>
    public static BigInteger Modulus(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) % Of(rightSide));

    public static BigInteger Negate(BigInteger value) => new(-Of(value));
    public static BigInteger Abs(BigInteger value) => new(Number.Abs(Of(value)));
    public static BigInteger Pow(BigInteger value, int exponent) => new(Number.Pow(Of(value), exponent));
    public static BigInteger Increment(BigInteger value) => new(Of(value) + Number.One);
    public static BigInteger Decrement(BigInteger value) => new(Of(value) - Number.One);

    public static BigInteger BitwiseAnd(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) & Of(rightSide));
    public static BigInteger BitwiseOr(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) | Of(rightSide));
    public static BigInteger Xor(BigInteger leftSide, BigInteger rightSide) => new(Of(leftSide) ^ Of(rightSide));
    public static BigInteger OnesComplement(BigInteger value) => new(~Of(value));
    public static BigInteger LeftShift(BigInteger value, int count) => new(Of(value) << count);
    public static BigInteger RightShift(BigInteger value, int count) => new(Of(value) >> count);

    /// <summary>-1, 0 or 1 as the left side is less than, equal to or greater than the right.</summary>
    public static int Compare(BigInteger leftSide, BigInteger rightSide) =>
        ReferenceEquals(leftSide, rightSide) ? 0 : Math.Sign(Of(leftSide).CompareTo(Of(rightSide)));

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
    public static BigInteger operator ++(BigInteger value) => Increment(value);
    public static BigInteger operator --(BigInteger value) => Decrement(value);
    public static BigInteger operator <<(BigInteger value, int count) => LeftShift(value, count);
    public static BigInteger operator >>(BigInteger value, int count) => RightShift(value, count);

    public static bool operator ==(BigInteger? leftSide, BigInteger? rightSide) => Equals(leftSide, rightSide);
    public static bool operator !=(BigInteger? leftSide, BigInteger? rightSide) => !Equals(leftSide, rightSide);
    public static bool operator <(BigInteger leftSide, BigInteger rightSide) => Of(leftSide) < Of(rightSide);
    public static bool operator >(BigInteger leftSide, BigInteger rightSide) => Of(leftSide) > Of(rightSide);
    public static bool operator <=(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) <= 0;
    public static bool operator >=(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) >= 0;

    // Each of these throws an OverflowException for a value that does not fit.
    public static short ToInt16(BigInteger value) => (short)Of(value);
    public static ushort ToUInt16(BigInteger value) => (ushort)Of(value);
    public static int ToInt32(BigInteger value) => (int)Of(value);
    public static uint ToUInt32(BigInteger value) => (uint)Of(value);
    public static long ToInt64(BigInteger value) => (long)Of(value);
    public static ulong ToUInt64(BigInteger value) => (ulong)Of(value);

    public int CompareTo(BigInteger? other) => Math.Sign(m_Value.CompareTo(Of(other)));

    public bool Equals(BigInteger? other) => other is not null && m_Value == other.m_Value;

    public override bool Equals(object? obj) => Equals(obj as BigInteger);

    public override int GetHashCode() => m_Value.GetHashCode();

    private static Number Of(BigInteger? operand, [CallerArgumentExpression(nameof(operand))] string? name = null) =>
        operand?.m_Value ?? throw new ArgumentNullException(name);
}
