using System;
using System.Globalization;
using System.Text;

namespace Ostrel;

public sealed partial class BigInteger
{
    private const string Alphabet = "0123456789abcdefghijklmnopqrstuvwxyz";
    private const int Decimal = 10;

    /// <summary>Reads digits in either case, with an optional leading minus and blanks around them.</summary>
    public BigInteger(string digits, int radix = Decimal)
    {
        ArgumentNullException.ThrowIfNull(digits);
        string text = digits.ToUpper(CultureInfo.CurrentCulture).Trim();
        if (text.Length == 0)
            throw new ArgumentOutOfRangeException(nameof(digits));

        int first = text[0] == '-' ? 1 : 0;
        BigInteger value = new(), multiplier = 1;
        for (int i = text.Length - 1; i >= first; i--)
        {
            int digit = text[i] switch
            {
                >= '0' and <= '9' => text[i] - '0',
                >= 'A' and <= 'Z' => text[i] - 'A' + 10,
                _ => int.MaxValue,
            };
            if (digit >= radix)
                throw new ArgumentOutOfRangeException(nameof(digits));

            value += multiplier * digit;
            multiplier *= radix;
        }
        m_digits = (first == 1 ? -value : value).m_digits;
    }

    public override string ToString() => ToString(Decimal);

    /// <summary>
    /// The lower-case digits in a radix from 2 to 36. A negative value keeps its minus in every radix, so that the
    /// text reads back as the same number.
    /// </summary>
    public string ToString(int radix)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(radix, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(radix, Alphabet.Length);
        if (IsZero)
            return "0";

        // Repeated division of the magnitude, the last digit first.
        var magnitude = Magnitude(m_digits);
        var rest = new uint[magnitude.DataUsed];
        for (int i = 0; i < rest.Length; i++)
            rest[i] = magnitude[i];

        var text = new StringBuilder();
        for (int used = rest.Length; used > 0;)
        {
            ulong carried = 0;
            for (int i = used - 1; i >= 0; i--)
            {
                ulong current = (carried << DigitBits) | rest[i];
                rest[i] = (uint)(current / (uint)radix);
                carried = current % (uint)radix;
            }
            text.Insert(0, Alphabet[(int)carried]);
            while (used > 0 && rest[used - 1] == 0)
                used--;
        }

        if (IsNegative)
            text.Insert(0, '-');
        return text.ToString();
    }

    /// <summary>The two's complement digits in upper-case hexadecimal: a negative value begins with FFFFFFFF.</summary>
    public string ToHexString()
    {
        var text = new StringBuilder(string.Format(CultureInfo.InvariantCulture, "{0:X}", m_digits[m_digits.DataUsed - 1]));
        string lower = "{0:X" + 2 * DigitsArray.DataSizeOf + "}";
        for (int i = m_digits.DataUsed - 2; i >= 0; i--)
            text.AppendFormat(CultureInfo.InvariantCulture, lower, m_digits[i]);
        return text.ToString();
    }
}
