using System.Collections.Generic;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>How an emitter's particles are born, move and fade. Each pair is a range to draw from.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public float StartDelay { get; init; }

    /// <summary>The seconds of one round of emission.</summary>
    public float Duration { get; init; }

    /// <summary>Starts as if a round had passed already.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; init; }

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How many degrees from the emitter's up a particle may head; 180 is any way.</summary>
    public float Spread { get; init; } = 180;

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    /// <summary>The radius at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share of its life, at the end, over which a particle fades.</summary>
    public float Fade { get; init; } = 0.3f;

    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which speed is lost.</summary>
    public float Drag { get; init; }
}
