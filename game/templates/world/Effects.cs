using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>The race's particle effects. Each is built inactive: activate it, or a copy of it, and play it.</summary>
public static class Effects
{
    /// <summary>One <see cref="Pop"/> for each lane: red, yellow, blue.</summary>
    public static List<ParticleEmitter> Pops(Transform parent)
    {
        List<ParticleEmitter> pops = [];
        foreach (Color color in Palette.Lanes)
            pops.Add(Pop(parent, color));
        return pops;
    }

    /// <summary>A balloon bursts: a flash, a ring and shreds. It removes itself, so play a copy.</summary>
    public static ParticleEmitter Pop(Transform parent, Color color) => OneShot(parent, nameof(Pop),
        new ParticleStyle
        {
            Colors = [color, color, color.Lighter(0.35f), color.Darker(0.14f)],
            Burst = 24,
            Area = new Vector3(0.5f),
            Speed = (7, 13),
            Size = (0.16f, 0.3f),
            Growth = 0.45f,
            Lifetime = (0.6f, 0.9f),
            Gravity = 11,
            Drag = 4,
        },
        Ring(color, 1.4f, 0.3f),
        Flash(Palette.White, 0.7f),
        Sparks([Palette.White], 5));

    /// <summary>A hammer strikes: a flash and a shower of stars. It removes itself, so play a copy.</summary>
    public static ParticleEmitter HammerBlow(Transform parent) => OneShot(parent, nameof(HammerBlow),
        Sparks([Palette.Gold, Palette.Orange, Palette.White], 14) with
        {
            Spread = 85,
            Speed = (7, 12),
            Size = (0.35f, 0.55f),
            Lifetime = (0.5f, 0.75f),
        },
        Ring(Palette.White, 1.9f, 0.3f),
        Flash(Palette.Cream, 2) with { Shape = ParticleShape.Spark });

    /// <summary>Twinkles around a thing of the given radius for as long as it is active.</summary>
    public static ParticleEmitter Twinkle(Transform parent, float radius)
    {
        ParticleEmitter twinkle = AddRoot(parent, nameof(Twinkle), default, new ParticleStyle
        {
            Shape = ParticleShape.Spark,
            Colors = [Palette.White, Palette.Cream],
            Duration = 1,
            Rate = 4,
            Area = new Vector3(2 * radius),
            Speed = (0.1f, 0.4f),
            Size = (0.25f * radius, 0.45f * radius),
            Growth = 0.3f,
            Lifetime = (0.5f, 0.8f),
        });
        twinkle.Loop = true;
        return twinkle;
    }

    /// <summary>Two cannons on the ground, then a slow rain. It stays, and can be played again.</summary>
    public static ParticleEmitter Confetti(Transform parent, Placement at)
    {
        const float RainHeight = 8;
        var paper = new ParticleStyle { Colors = Palette.Festive, Size = (0.09f, 0.15f), Fade = 0.12f };
        Placement above = at with { Position = at.Position + Vector3.Up * RainHeight };
        ParticleEmitter rain = AddRoot(parent, nameof(Confetti), above, paper with
        {
            StartDelay = 0.3f,
            Duration = 5,
            Rate = 50,
            Area = new Vector3(10, 2, 6),
            Speed = (0.5f, 2.5f),
            Lifetime = (3, 3.4f),
            Gravity = 4,
            Drag = 1.4f,
        });
        ParticleStyle shot = paper with
        {
            Duration = 0.25f,
            Burst = 30,
            Rate = 140,
            Spread = 20,
            Speed = (11, 24),
            Lifetime = (2.2f, 3.2f),
            Gravity = 6,
            Drag = 2.4f,
        };
        foreach (int side in (int[])[-1, 1])
            AddEmitter(rain.Transform, "Cannon", At(side * 4.2f, -RainHeight, -1).Turned(0, 0, side * 24), shot);
        return rain;
    }

    private static ParticleStyle Ring(Color color, float radius, float seconds) => new()
    {
        Shape = ParticleShape.Ring,
        Colors = [color],
        Burst = 1,
        Size = (radius / 3, radius / 3),
        Growth = 3,
        Lifetime = (seconds, seconds),
        Fade = 0.55f,
    };

    private static ParticleStyle Flash(Color color, float radius) => new()
    {
        Shape = ParticleShape.Dot,
        Colors = [color],
        Burst = 1,
        Size = (radius, radius),
        Growth = 0.3f,
        Lifetime = (0.14f, 0.14f),
    };

    private static ParticleStyle Sparks(Color[] colors, int count) => new()
    {
        Shape = ParticleShape.Spark,
        Colors = colors,
        Burst = count,
        Speed = (5, 9),
        Size = (0.22f, 0.36f),
        Growth = 0.3f,
        Lifetime = (0.35f, 0.55f),
        Gravity = 5,
        Drag = 4.5f,
    };

    private static ParticleEmitter OneShot(Transform parent, string name, ParticleStyle main,
        params ParticleStyle[] others)
    {
        ParticleEmitter effect = AddRoot(parent, name, default, main);
        effect.RemoveWhenDone = true;

        // Flat shapes this large would be cut off by the floor.
        Material inFront = Materials.Veil();
        inFront.DepthTest = false;
        foreach (ParticleStyle style in others)
            AddEmitter(effect.Transform, style.Shape.ToString(), default, style).Material = inFront;
        return effect;
    }

    private static ParticleEmitter AddRoot(Transform parent, string name, Placement at, ParticleStyle style)
    {
        ParticleEmitter root = AddEmitter(parent, name, at, style);
        root.Object.Active = false;
        return root;
    }

    // Drawn after the blob shadows, which would otherwise darken what flies in front of them.
    private static ParticleEmitter AddEmitter(Transform parent, string name, Placement at, ParticleStyle style) =>
        parent.AddChild(name, at).Object.Add(new ParticleEmitter { Style = style, SortingOrder = 1 });
}
