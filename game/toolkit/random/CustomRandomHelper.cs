using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Random values on a grid of steps, with both ends included.</summary>
public static class CustomRandomHelper
{
    public static float Range(float min, float max, float step) => min + step * Steps((int)((max - min) / step));

    public static int Range(int min, int max, int step) => min + step * Steps(step == 0 ? 0 : (max - min) / step);

    public static bool IsTrue(float probability) => probability != 0 && Rng.Range(0f, 1f) <= probability;

    // Always one draw, also from an empty range (which gives 0), so the shared seed steps on every call.
    private static int Steps(int most) => RandomHelper.Range(0, most + 1);
}
