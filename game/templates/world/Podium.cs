/*
 * Builds the three drums of the winners' stage, each sunk into the floor until it is raised. All
 * fixes the place, height and colour for each finishing position, and Build hangs a drum below a
 * point that starts at floor level. Whoever holds the returned point raises the drum by moving it,
 * since the mesh reaches down from there.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>A numbered drum that waits in the floor of the winners' stage.</summary>
internal sealed record Podium(int Number, float X, float Height, Color Color)
{
    public const float Radius = 1.08f;

    private const float DrawDistance = 80;

    /// <summary>By finishing place.</summary>
    public static IReadOnlyList<Podium> All { get; } =
    [
        new(1, 0, 1.7f, Palette.Gold),
        new(2, -2.25f, 1.2f, Color.Hex(0x8FA6D4)),
        new(3, 2.25f, 0.85f, Palette.Bronze),
    ];

    /// <returns>The point on its top, sunk to the floor; at local y 0 the podium stands at its full height.</returns>
    public Transform Build(Transform parent, float z)
    {
        Transform point = parent.AddChild($"Podium{Number}", At(X, Height, z)).AddChild("Point", At(0, -Height, 0));
        Material paint = Materials.Toy();
        paint.Emission = Palette.Cream.Darker(0.95f);
        // The record is the cache key and compares by value, so AddShapes may depend only on its
        // properties and on constants.
        point.AddModel("Drum", SharedAssets.Mesh(this, AddShapes), paint, At(0, TrackModel.PaintHeight, 0))
            .DrawnWithin(DrawDistance);
        return point;
    }

    private void AddShapes(MeshBuilder shapes)
    {
        const int Segments = 20;
        const float Lip = 0.16f;
        // The side goes 0.1 deeper than Height, so a fully raised drum still reaches into the
        // floor and leaves no gap.
        shapes.Lathe(Color, default, [new(Radius - 0.06f, -Height - 0.1f), new(Radius - 0.06f, -Lip)],
                Segments)
            .Lathe(Palette.White, default,
                [new(Radius - 0.06f, -Lip), new(Radius, -Lip / 2), new(Radius - 0.06f, 0), new(0.85f, 0)],
                Segments)
            .Disc(Color.Lighter(0.35f), default, 0.85f, Segments);
        // Strokes span 2 units, so 0.36 limits a numeral to 0.72 of the side below the lip: first
        // place is capped at 0.45, third gets about 0.25.
        float size = MathF.Min(0.45f, (Height - Lip) * 0.36f);
        // Centred between lip and floor, at z -1.03: just outside the side's radius of 1.02, so
        // the strokes stand out in relief.
        Placement front = At(0, -(Height + Lip) / 2, 0.05f - Radius).Scaled(size, size, size / 2);
        foreach (Vector2[] stroke in Numeral(Number))
            shapes.Tube(Palette.White, front, Array.ConvertAll(stroke, point => point.WithZ()), 0.22f, 8);
    }

    /// <summary>The strokes of the numeral 1, 2 or 3, from y -1 to 1.</summary>
    private static Vector2[][] Numeral(int number) => number switch
    {
        1 => [[new(-0.36f, 0.52f), new(0.1f, 0.85f)], [new(0.1f, 0.88f), new(0.1f, -0.88f)]],
        2 =>
        [
            [.. Outline.Arc(new Vector2(0, 0.38f), new Vector2(0.5f), 165, -45, 6), new(-0.42f, -0.82f)],
            [new(-0.46f, -0.85f), new(0.55f, -0.85f)],
        ],
        _ =>
        [
            Outline.Arc(new Vector2(0, 0.47f), new Vector2(0.46f, 0.42f), 155, -90, 6),
            Outline.Arc(new Vector2(0, -0.42f), new Vector2(0.52f, 0.45f), 90, -155, 6),
        ],
    };
}
