using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Ostrel;

namespace Kestrow.Game;

/// <summary>
/// Writes huge numbers briefly, as in "1.23K". The units are a thousand apart: K, M, B, T, then aa to zz, aA to zZ,
/// Aa to Zz and AA to ZZ. Digits are cut off, never rounded.
/// </summary>
public static class BigIntToShortHelper
{
    private const int DigitsPerUnit = 3;
    private const string Lower = "abcdefghijklmnopqrstuvwxyz";
    private const string Upper = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private static readonly Unit[] s_Units = BuildUnits();

    public enum ShortType
    {
        /// <summary>Two decimals and a symbol.</summary>
        ShortLine = 0,

        /// <summary>Long names for M, B and T, and no decimals for the two-letter units.</summary>
        LongLine = 1,

        /// <summary>Symbols, and no decimals for the two-letter units.</summary>
        NoFloat = 2,
    }

    /// <summary>The number in the largest unit that it exceeds. Up to 1000 it is written in full.</summary>
    /// <param name="seq">Goes between the number and the unit, where the style has a gap.</param>
    public static string BigToShortString(BigInteger num, string seq = "", ShortType showtype = ShortType.ShortLine)
    {
        if (Array.FindLast(s_Units, unit => num > unit.Value) is not var (value, symbol, longName))
            return num.ToString();

        bool hasTwoLetters = symbol.Length > 1;
        return showtype switch
        {
            ShortType.ShortLine => GetString(num, value, symbol, hasTwoLetters ? seq : ""),
            _ when hasTwoLetters => GetStringNofloat(num, value, symbol, seq),
            ShortType.NoFloat when longName != null => GetString(num, value, symbol, ""),
            _ => GetString(num, value, longName ?? symbol, seq),
        };
    }

    public static string GetString(BigInteger num, BigInteger unit, string symbol, string seq) =>
        $"{num / unit}.{BigInteger.ToInt32(num % unit / (unit / 100)):D2}{seq}{symbol}";

    public static string GetStringNofloat(BigInteger num, BigInteger unit, string symbol, string seq) =>
        $"{num / unit}{seq}{symbol}";

    /// <summary>The number of the <see cref="ShortType.ShortLine"/> text, or 0 when a float cannot hold it.</summary>
    public static float BigToShortFloat(BigInteger num)
    {
        var digits = BigToShortString(num).AsSpan().TrimEnd(Lower + Upper);
        return float.TryParse(digits, CultureInfo.InvariantCulture, out float x) && float.IsFinite(x) ? x : 0;
    }

    private static Unit[] BuildUnits()
    {
        (string Symbol, string? LongName)[] names =
        [
            ("K", null), ("M", "Million"), ("B", "Billion"), ("T", "Trillion"),
            .. Pairs(Lower, Lower), .. Pairs(Lower, Upper), .. Pairs(Upper, Lower), .. Pairs(Upper, Upper),
        ];
        return [.. names.Select((name, i) => new Unit(ValueOf(i + 1), name.Symbol, name.LongName))];

        static BigInteger ValueOf(int rank) => BigInteger.Pow(10, DigitsPerUnit * rank);

        static IEnumerable<(string, string?)> Pairs(string first, string second) =>
            first.Zip(second, (a, b) => ($"{a}{b}", (string?)null));
    }

    private sealed record Unit(BigInteger Value, string Symbol, string? LongName);
}
