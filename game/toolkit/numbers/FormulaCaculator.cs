using System;
using Ostrel;

namespace Kestrow.Game;

/// <summary>Costs that grow with a level, in exact integers.</summary>
public static class FormulaCaculator
{
    private const int Linear = 1;
    private const int GrowingSteps = 2;
    private const int Power = 3;
    private const int Quartic = 4;
    private const int GrowingStepsFromOne = 7;

    // Exact powers grow with their exponent, and the time to work one out with its square. Past this size a cost
    // means nothing to a player, so it is refused rather than computed for minutes.
    private const double LargestPowerBits = 1 << 15;

    /// <summary>
    /// 0 for an unknown type, for fewer coefficients than the type needs, and, with an error in the log, for a missing
    /// coefficient or a power too large to work out.
    /// </summary>
    public static BigInteger CalcFormulaVal(int type, int lvl, BigInteger?[]? args)
    {
        if (args != null && Array.IndexOf(args, null, 0, int.Min(args.Length, CoefficientsOf(type))) >= 0)
        {
            Log.e("CalcFormulaVal: a coefficient of type {0} is missing", type);
            return 0;
        }

        return (type, args) switch
        {
            (Linear, [{ } a0, { } a1, ..]) => a0 + lvl * a1,
            (GrowingSteps, [{ } a0, { } a1, { } a2, ..]) => a0 + SumOfSteps(int.Max(lvl, 0), a1, a2),
            (Power, [{ } a0, { } a1, { } a2, ..]) => TruncatedPower(lvl + 1L, a1) is { } p ? (p + a2) * a0 : 0,
            (Quartic, [{ } a0, { } a1, ..]) => a0 + a1 * BigInteger.Pow(long.Max(lvl + 1L, 0), 4),
            (GrowingStepsFromOne, [{ } a0, { } a1, { } a2, ..]) => a0 + SumOfSteps(lvl - 1L, a1, a2),
            _ => 0,
        };
    }

    private static int CoefficientsOf(int type) => type switch
    {
        Linear or Quartic => 2,
        GrowingSteps or Power or GrowingStepsFromOne => 3,
        _ => 0,
    };

    /// <summary>The sum of steps that begin at <paramref name="first"/> and each grow by the same amount.</summary>
    private static BigInteger SumOfSteps(long steps, BigInteger first, BigInteger growth) =>
        first * steps + growth * (steps * (steps - 1) / 2);

    /// <summary>The whole part of the power; null, logged, when it is too large to work out.</summary>
    private static BigInteger? TruncatedPower(long value, BigInteger exponent)
    {
        // Of 0, 1 and -1 every power is one of themselves, whatever the size of the exponent.
        if (value is 0 or 1 or -1)
        {
            bool odd = BigInteger.Abs(exponent % 2) == 1;
            return value switch { 1 => 1, -1 => odd ? -1 : 1, _ => exponent == 0 ? 1 : 0 };
        }

        // Under a negative exponent the others leave only a fraction.
        if (exponent.IsNegative)
            return 0;
        if (exponent > int.MaxValue || BigInteger.ToInt32(exponent) * Math.Log2(Math.Abs((double)value)) > LargestPowerBits)
        {
            Log.e("CalcFormulaVal: {0} to the power of {1} is too large", value, exponent);
            return null;
        }
        return BigInteger.Pow(value, BigInteger.ToInt32(exponent));
    }
}
