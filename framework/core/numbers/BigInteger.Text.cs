using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Number = System.Numerics.BigInteger;

namespace Ostrel;

public sealed partial class BigInteger
{
    private const string Alphabet = "0123456789abcdefghijklmnopqrstuvwxyz";
    private const int Decimal = 10;

    /// <summary>Reads digits in either case, with an optional leading minus and blanks around them.</summary>
    public BigInteger(string digits, int radix = Decimal)
    {
        ArgumentNullException.ThrowIfNull(digits);
        var text = digits.AsSpan().Trim();
        if (text.IsEmpty)
            throw new ArgumentOutOfRangeException(nameof(digits));

        bool negative = text[0] == '-';
        foreach (char character in negative ? text[1..] : text)
        {
            int digit = Alphabet.IndexOf(char.ToLowerInvariant(character));
            if (digit < 0 || digit >= radix)
                throw new ArgumentOutOfRangeException(nameof(digits));

            m_Value = m_Value * radix + (negative ? -digit : digit);
        }
    }

    public override string ToString() => m_Value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The sign and the lower-case digits in a radix from 2 to 36.</summary>
    public string ToString(int radix)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(radix, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(radix, Alphabet.Length);

        var characters = new Stack<char>();
        var rest = Number.Abs(m_Value);
        do
        {
            rest = Number.DivRem(rest, radix, out var digit);
            characters.Push(Alphabet[(int)digit]);
        }
        while (!rest.IsZero);

        if (IsNegative)
            characters.Push('-');
        return new string(characters.ToArray());
    }

    /// <summary>The two's complement digits in upper-case hexadecimal: a negative value begins with FFFFFFFF.</summary>
    public string ToHexString()
    {
        var digits = new DigitsArray(m_Value);
        var text = new StringBuilder($"{digits[digits.DataUsed - 1]:X}");
        for (int i = digits.DataUsed - 2; i >= 0; i--)
            text.Append($"{digits[i]:X8}");
        return text.ToString();
    }
}
