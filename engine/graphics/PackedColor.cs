/*
 * Packs float colours into bytes and multiplies them as fractions of 255, rounding to the nearest.
 */
using System;

namespace Tern.Graphics;

/// <summary>A colour in four bytes, as vertices carry it. Alpha is not premultiplied.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor White => new(255, 255, 255, 255);

    public static implicit operator PackedColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static PackedColor operator *(PackedColor a, PackedColor b) =>
        new(Multiply(a.R, b.R), Multiply(a.G, b.G), Multiply(a.B, b.B), Multiply(a.A, b.A));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds: a channel of 0.5 becomes 127.5, then 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    /// <summary>
    /// Adding 127 rounds the integer division: 128 times 127 gives 64, not 63.
    /// </summary>
    private static byte Multiply(byte a, byte b) => (byte)((a * b + 127) / 255);
}
