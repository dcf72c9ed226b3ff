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

    /// <summary>0 for an unknown type, and for fewer coefficients than the type needs.</summary>
    public static BigInteger CalcFormulaVal(int type, int lvl, BigInteger[]? args) => (type, args) switch
    {
        (Linear, [var a0, var a1, ..]) => a0 + lvl * a1,
        (GrowingSteps, [var a0, var a1, var a2, ..]) => a0 + SumOfSteps(int.Max(lvl, 0), a1, a2),
        (Power, [var a0, var a1, var a2, ..]) => (TruncatedPower(lvl + 1L, BigInteger.ToInt32(a1)) + a2) * a0,
        (Quartic, [var a0, var a1, ..]) => a0 + a1 * BigInteger.Pow(long.Max(lvl + 1L, 0), 4),
        (GrowingStepsFromOne, [var a0, var a1, var a2, ..]) => a0 + SumOfSteps(lvl - 1L, a1, a2),
        _ => 0,
    };

    /// <summary>The sum of steps that begin at <paramref name="first"/> and each grow by the same amount.</summary>
    private static BigInteger SumOfSteps(long steps, BigInteger first, BigInteger growth) =>
        first * steps + growth * (steps * (steps - 1) / 2);

    // Under a negative exponent only 1 and -1 leave more than a fraction.
    private static BigInteger TruncatedPower(long value, int exponent) =>
        exponent >= 0 ? BigInteger.Pow(value, exponent)
        : value is 1 or -1 ? BigInteger.Pow(value, exponent & 1)
        : 0;
}
