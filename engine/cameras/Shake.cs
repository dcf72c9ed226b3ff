using System;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>One tremor of a <see cref="CameraShaker"/>: smooth noise that fades in, lasts, and fades out.</summary>
public sealed class Shake
{
    /// <summary>Keeps the axes out of step with each other.</summary>
    private static readonly Vector3 s_AxisRates = new(1, 1.31f, 0.77f);

    private readonly float m_Magnitude;
    private readonly float m_Roughness;
    private readonly float? m_FadeOutAtPeak;
    private float m_Phase;
    private float m_Strength;
    private float m_WantedStrength;
    private float m_FadeSeconds;

    internal Shake(float magnitude, float roughness, float phase, float? fadeOutAtPeak) =>
        (m_Magnitude, m_Roughness, m_Phase, m_FadeOutAtPeak) = (magnitude, roughness, phase, fadeOutAtPeak);

    /// <summary>Multiplies the magnitude that the shake was started with.</summary>
    public float MagnitudeScale { get; set; } = 1;

    /// <summary>Multiplies the roughness that the shake was started with.</summary>
    public float RoughnessScale { get; set; } = 1;

    /// <summary>How far a magnitude of 1 moves the camera along each of its axes.</summary>
    public Vector3 PositionInfluence { get; set; }

    /// <summary>By how many degrees a magnitude of 1 turns the camera about each of its axes.</summary>
    public Vector3 RotationInfluence { get; set; }

    /// <summary>False keeps a shake that has faded out in its shaker, ready to be faded in again.</summary>
    public bool RemoveWhenStill { get; set; } = true;

    public bool IsStill => m_Strength == 0 && m_WantedStrength == 0;

    public void FadeIn(float seconds) => (m_WantedStrength, m_FadeSeconds) = (1, seconds);

    public void FadeOut(float seconds) => (m_WantedStrength, m_FadeSeconds) = (0, seconds);

    /// <returns>The swing along each axis, never beyond the magnitude.</returns>
    internal Vector3 Advance(float seconds)
    {
        m_Strength = Maths.Approach(m_Strength, m_WantedStrength, m_FadeSeconds > 0 ? seconds / m_FadeSeconds : 1);
        if (m_Strength == 1 && m_FadeOutAtPeak is { } fadeOut)
            FadeOut(fadeOut);

        m_Phase += seconds * m_Roughness * RoughnessScale * MathF.Tau;
        Vector3 angles = s_AxisRates * m_Phase;

        // Two waves whose periods never line up look random, and leave the game's random numbers alone.
        Vector3 noise = (Vector3.Sin(angles) + Vector3.Sin(angles / MathF.Sqrt(5))) / 2;
        return noise * (m_Magnitude * MagnitudeScale * Maths.Smooth(m_Strength));
    }
}
