using System;
using System.Numerics;

namespace Tern;

/// <summary>
/// The engine's random source, which decides what happens in the game. Decoration uses a <see cref="Random"/> of its
/// own, so that a seed replays the same race whatever is drawn.
/// </summary>
public static class Rng
{
    /// <summary>The grid of a float draw: fine enough for a float, and its end is one of its points.</summary>
    private const int FloatSteps = 1 << 24;

    private static Random s_Source = new();

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => s_Source.NextSingle();

    public static void Seed(int seed) => s_Source = new Random(seed);

    /// <summary>Uniform over [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (s_Source.Next(0, FloatSteps + 1) / (float)FloatSteps);

    /// <summary>Uniform from <paramref name="min"/> up to but without <paramref name="max"/>; min if empty.</summary>
    public static int Range(int min, int max) => max > min ? s_Source.Next(min, max) : min;

    public static Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }
}
