using System;
using Tern;

namespace Kestrow.Game;

/// <summary>Reads a list of colours as an evenly spaced gradient.</summary>
public static class ColorGradientHelper
{
    public static Color CalcualteColor(Color[] colors, float precent)
    {
        float position = Math.Max(precent, 0) * (colors.Length - 1);
        int segment = (int)position;
        return segment < colors.Length - 1
            ? Color.Lerp(colors[segment], colors[segment + 1], position - segment)
            : colors[^1];
    }
}
