using System.Numerics;

namespace Tern.Graphics;

/// <summary>Sun, sky and haze. The defaults are a bright summer day.</summary>
public sealed record Lighting
{
    public static Lighting Default { get; } = new();

    /// <summary>Points from the scene towards the sun; any length.</summary>
    public Vector3 ToSun { get; init; } = new(0.45f, 0.8f, -0.4f);

    /// <summary>What a white surface looks like in full sun.</summary>
    public Color Sun { get; init; } = new(1.06f, 1.03f, 0.96f);

    /// <summary>What a white surface looks like in the shade when it faces up, lit by the sky.</summary>
    public Color Shade { get; init; } = new(0.78f, 0.82f, 0.97f);

    /// <summary>What a white surface looks like in the shade when it faces down, lit by the ground.</summary>
    public Color Bounce { get; init; } = new(0.72f, 0.68f, 0.82f);

    public Color SkyTop { get; init; } = new(0.22f, 0.58f, 0.98f);

    /// <summary>The sky at the horizon and below it, and the haze that far things fade into.</summary>
    public Color Horizon { get; init; } = new(0.78f, 0.94f, 1);

    /// <summary>The sine of the angle above the horizon at which the sky has become <see cref="SkyTop"/>.</summary>
    public float SkyHeight { get; init; } = 0.4f;

    public float HazeStart { get; init; } = 45;

    /// <summary>The distance at which only haze is left. Keep it within the camera's far plane.</summary>
    public float HazeEnd { get; init; } = 260;
}
