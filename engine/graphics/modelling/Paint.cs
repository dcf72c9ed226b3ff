using System;

namespace Tern.Graphics;

/// <summary>
/// The colour of a shape: plain (a <see cref="Color"/> converts by itself), or a pattern of its facets.
/// </summary>
public sealed class Paint
{
    private readonly Color[] m_Colors;
    private readonly int m_StepAround;
    private readonly int m_StepAlong;
    private readonly bool m_Fades;

    private Paint(Color[] colors, int stepAround, int stepAlong, bool fades = false)
    {
        ArgumentOutOfRangeException.ThrowIfZero(colors.Length);
        (m_Colors, m_StepAround, m_StepAlong, m_Fades) = (colors, stepAround, stepAlong, fades);
    }

    /// <summary>Whether neighbouring facets differ, so that they cannot share vertices.</summary>
    internal bool IsFaceted => m_StepAround + m_StepAlong > 0;

    public static implicit operator Paint(Color color) => new([color], 0, 0);

    /// <summary>One colour for each segment around the axis, in turn, like a beach ball.</summary>
    public static Paint Stripes(params Color[] colors) => new(colors, 1, 0);

    /// <summary>One colour for each stretch along the axis or path, in turn, like a lighthouse.</summary>
    public static Paint Bands(params Color[] colors) => new(colors, 0, 1);

    public static Paint Chequer(params Color[] colors) => new(colors, 1, 1);

    /// <summary>
    /// Blends from the first ring to the last: bottom to top, start to end, or a disc's rim to its middle.
    /// </summary>
    public static Paint Fade(Color from, Color to) => new([from, to], 0, 0, fades: true);

    internal Color At(int segment, int band, float along) => m_Fades
        ? Color.Lerp(m_Colors[0], m_Colors[1], along)
        : m_Colors[(segment * m_StepAround + band * m_StepAlong) % m_Colors.Length];
}
