using System.Numerics;

namespace Tern;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Mixed with white, by an amount from 0 to 1.</summary>
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Mixed with black, by an amount from 0 to 1.</summary>
    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public readonly Vector4 ToVector4() => new(R, G, B, A);
}
