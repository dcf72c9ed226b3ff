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

    // Unit k is 10^(3k). Each field is named after its symbol, except the first four.
    private static readonly BigInteger m_Thousand = Power(1), m_Million = Power(2), m_Billion = Power(3);
    private static readonly BigInteger m_Trillion = Power(4);
    private static readonly BigInteger m_aa = Power(5), m_bb = Power(6), m_cc = Power(7), m_dd = Power(8);
    private static readonly BigInteger m_ee = Power(9), m_ff = Power(10), m_gg = Power(11), m_hh = Power(12);
    private static readonly BigInteger m_ii = Power(13), m_jj = Power(14), m_kk = Power(15), m_ll = Power(16);
    private static readonly BigInteger m_mm = Power(17), m_nn = Power(18), m_oo = Power(19), m_pp = Power(20);
    private static readonly BigInteger m_qq = Power(21), m_rr = Power(22), m_ss = Power(23), m_tt = Power(24);
    private static readonly BigInteger m_uu = Power(25), m_vv = Power(26), m_ww = Power(27), m_xx = Power(28);
    private static readonly BigInteger m_yy = Power(29), m_zz = Power(30);
    private static readonly BigInteger m_aA = Power(31), m_bB = Power(32), m_cC = Power(33), m_dD = Power(34);
    private static readonly BigInteger m_eE = Power(35), m_fF = Power(36), m_gG = Power(37), m_hH = Power(38);
    private static readonly BigInteger m_iI = Power(39), m_jJ = Power(40), m_kK = Power(41), m_lL = Power(42);
    private static readonly BigInteger m_mM = Power(43), m_nN = Power(44), m_oO = Power(45), m_pP = Power(46);
    private static readonly BigInteger m_qQ = Power(47), m_rR = Power(48), m_sS = Power(49), m_tT = Power(50);
    private static readonly BigInteger m_uU = Power(51), m_vV = Power(52), m_wW = Power(53), m_xX = Power(54);
    private static readonly BigInteger m_yY = Power(55), m_zZ = Power(56);
    private static readonly BigInteger m_Aa = Power(57), m_Bb = Power(58), m_Cc = Power(59), m_Dd = Power(60);
    private static readonly BigInteger m_Ee = Power(61), m_Ff = Power(62), m_Gg = Power(63), m_Hh = Power(64);
    private static readonly BigInteger m_Ii = Power(65), m_Jj = Power(66), m_Kk = Power(67), m_Ll = Power(68);
    private static readonly BigInteger m_Mm = Power(69), m_Nn = Power(70), m_Oo = Power(71), m_Pp = Power(72);
    private static readonly BigInteger m_Qq = Power(73), m_Rr = Power(74), m_Ss = Power(75), m_Tt = Power(76);
    private static readonly BigInteger m_Uu = Power(77), m_Vv = Power(78), m_Ww = Power(79), m_Xx = Power(80);
    private static readonly BigInteger m_Yy = Power(81), m_Zz = Power(82);
    private static readonly BigInteger m_AA = Power(83), m_BB = Power(84), m_CC = Power(85), m_DD = Power(86);
    private static readonly BigInteger m_EE = Power(87), m_FF = Power(88), m_GG = Power(89), m_HH = Power(90);
    private static readonly BigInteger m_II = Power(91), m_JJ = Power(92), m_KK = Power(93), m_LL = Power(94);
    private static readonly BigInteger m_MM = Power(95), m_NN = Power(96), m_OO = Power(97), m_PP = Power(98);
    private static readonly BigInteger m_QQ = Power(99), m_RR = Power(100), m_SS = Power(101), m_TT = Power(102);
    private static readonly BigInteger m_UU = Power(103), m_VV = Power(104), m_WW = Power(105), m_XX = Power(106);
    private static readonly BigInteger m_YY = Power(107), m_ZZ = Power(108);

    // In ascending order, after the fields that it lists.
    private static readonly BigInteger[] s_Values =
    [
        m_Thousand, m_Million, m_Billion, m_Trillion, m_aa, m_bb, m_cc, m_dd, m_ee, m_ff, m_gg, m_hh, m_ii, m_jj, m_kk,
        m_ll, m_mm, m_nn, m_oo, m_pp, m_qq, m_rr, m_ss, m_tt, m_uu, m_vv, m_ww, m_xx, m_yy, m_zz, m_aA, m_bB, m_cC,
        m_dD, m_eE, m_fF, m_gG, m_hH, m_iI, m_jJ, m_kK, m_lL, m_mM, m_nN, m_oO, m_pP, m_qQ, m_rR, m_sS, m_tT, m_uU,
        m_vV, m_wW, m_xX, m_yY, m_zZ, m_Aa, m_Bb, m_Cc, m_Dd, m_Ee, m_Ff, m_Gg, m_Hh, m_Ii, m_Jj, m_Kk, m_Ll, m_Mm,
        m_Nn, m_Oo, m_Pp, m_Qq, m_Rr, m_Ss, m_Tt, m_Uu, m_Vv, m_Ww, m_Xx, m_Yy, m_Zz, m_AA, m_BB, m_CC, m_DD, m_EE,
        m_FF, m_GG, m_HH, m_II, m_JJ, m_KK, m_LL, m_MM, m_NN, m_OO, m_PP, m_QQ, m_RR, m_SS, m_TT, m_UU, m_VV, m_WW,
        m_XX, m_YY, m_ZZ
    ];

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

    /// <summary>
    /// The number of the <see cref="ShortType.ShortLine"/> text; infinite beyond a float, 0 when it does not read.
    /// The text is read the same way in every region: its decimal sign is always a point.
    /// </summary>
    public static float BigToShortFloat(BigInteger num)
    {
        var digits = BigToShortString(num).AsSpan().TrimEnd(Lower + Upper);
        return float.TryParse(digits, CultureInfo.InvariantCulture, out float x) ? x : 0;
    }

    /// <summary>10^(3k), read from its decimal text.</summary>
    private static BigInteger Power(int k) => new("1" + new string('0', DigitsPerUnit * k));

    private static Unit[] BuildUnits()
    {
        (string Symbol, string? LongName)[] names =
        [
            ("K", null), ("M", "Million"), ("B", "Billion"), ("T", "Trillion"),
            .. Pairs(Lower, Lower), .. Pairs(Lower, Upper), .. Pairs(Upper, Lower), .. Pairs(Upper, Upper),
        ];
        return [.. names.Select((name, i) => new Unit(s_Values[i], name.Symbol, name.LongName))];

        static IEnumerable<(string, string?)> Pairs(string first, string second) =>
            first.Zip(second, (a, b) => ($"{a}{b}", (string?)null));
    }

    private sealed record Unit(BigInteger Value, string Symbol, string? LongName);
}
