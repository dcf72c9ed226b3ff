using System;

namespace Tern;

/// <summary>Scalar helpers that the base library lacks.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to [0, 1].</summary>
    public static float LerpClamped(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Eases [0, 1] in and out.</summary>
    public static float Smooth(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps a value, also a negative one, into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn between two angles, in [-180, 180).</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);
}
