using Tern;

namespace Ostrel;

/// <summary>
/// The shared pseudo-random source: a 32-bit linear congruential generator, so a seed always gives the same
/// sequence. Every draw steps the seed, also one from an empty range, which gives its minimum.
/// </summary>
public static class RandomHelper
{
    private const int Multiplier = 214013;
    private const int Increment = 2531011;

    // 1/65535 as a float, so that the top half of the seed reaches the maximum exactly.
    private static readonly float precisionFactor = 1f / ushort.MaxValue;

    private static int? s_Seed;

    static RandomHelper() => StaticState.OnReset(() => s_Seed = null);

    /// <summary>The generator's state. It starts from the clock.</summary>
    public static int seed
    {
        get => s_Seed ??= unchecked((int)WallClock.Now.Ticks);
        set => s_Seed = value;
    }

    /// <summary>The seed that follows <paramref name="inputSeed"/>.</summary>
    public static int CalSeed(int inputSeed) => unchecked(inputSeed * Multiplier + Increment);

    /// <summary>An integer in [min, max).</summary>
    public static int Range(int min, int max) => Pick(min, max, Step());

    /// <summary>An integer in [min, max). Only the first 2^31 values of a larger range are reachable.</summary>
    public static long Range(long min, long max) => Pick(min, max, Step());

    /// <summary>A number in [min, max], the maximum included.</summary>
    public static float Range(float min, float max) => Pick(min, max, Step());

    /// <summary>The integer that <paramref name="newSeed"/> gives. The shared sequence is left alone.</summary>
    public static int Range(int min, int max, int newSeed) => Pick(min, max, CalSeed(newSeed));

    /// <summary>The number that <paramref name="newSeed"/> gives. The shared sequence is left alone.</summary>
    public static float Range(float min, float max, int newSeed) => Pick(min, max, CalSeed(newSeed));

    private static int Step() => seed = CalSeed(seed);

    // The shift copies the sign bit, so the exclusive or clears it.
    private static int Scramble(int state) => state ^ (state >> 15);

    private static int Pick(int min, int max, int state) => (int)Pick((long)min, max, state);

    private static long Pick(long min, long max, int state) =>
        max > min ? min + (long)((ulong)Scramble(state) % unchecked((ulong)(max - min))) : min;

    private static float Pick(float min, float max, int state) =>
        max > min ? min + (max - min) * (precisionFactor * (state >>> 16)) : min;
}
