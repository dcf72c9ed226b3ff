/*
 * Adds islands, plants, hills and parasols to a MeshBuilder as extension methods, which the sights
 * in Attractions chain together. Each returns the builder it was called on. AddIsland always
 * builds around the origin and takes no placement, so a sight is centred on its island and the
 * other shapes are placed relative to that.
 */
using System;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>Land and what grows on it. Everything stands on its placement.</summary>
internal static class IslandShapes
{
    /// <summary>The height of an island's lawn above the sea.</summary>
    public const float Lawn = 1.5f;

    private static readonly Color s_Lagoon = Color.Hex(0x72EEDF);

    extension(MeshBuilder shapes)
    {
        /// <summary>Shallows, surf, a beach and a lawn that reaches out to about 0.7 of the radius.</summary>
        public MeshBuilder AddIsland(float radius, int segments = 18)
        {
            // Built apart, so that the reshaping below bends only the island and not what shapes
            // already holds. For a radius of 10 the shallows end at 13.2, the surf at 10.6, the
            // sand at 10 and the lawn at 7.2. The lawn's bank starts at 7.6, under the sand's
            // inner edge at 7.4, which hides the joint.
            Mesh round = new MeshBuilder()
                .Disc(Paint.Fade(Palette.Sea, s_Lagoon), At(0, 0.05f, 0), radius * 1.32f, segments, radius * 1.06f)
                .Disc(Palette.White, At(0, 0.05f, 0), radius * 1.06f, segments, radius)
                .Lathe(Palette.Sand, default,
                    [new(radius, 0.05f), new(radius * 0.9f, 0.6f), new(radius * 0.74f, 0.85f)], segments)
                .Lathe(Paint.Fade(Palette.Leaf, Palette.Grass), default,
                    [new(radius * 0.76f, 0.8f), new(radius * 0.72f, Lawn)], segments)
                .Disc(Palette.Grass, At(0, Lawn, 0), radius * 0.72f, segments)
                .ToMesh();
            for (int i = 0; i < round.Positions.Length; i++)
            {
                ref Vector3 point = ref round.Positions[i];
                float bearing = MathF.Atan2(point.X, point.Z);
                // Scales each point by 0.87 to 1.13 according to its bearing alone, so the rings
                // keep their order and don't cross. The factors 2 and 3 must stay whole numbers,
                // or the outline would break where the bearing jumps from 180 to -180 degrees. The
                // radius shifts the waves, which gives islands of different sizes different
                // shores.
                float reach = 1 + 0.07f * MathF.Sin(2 * bearing + radius) + 0.06f * MathF.Sin(3 * bearing + 2 * radius);
                // Heights are left alone, so the lawn stays flat at Lawn and props can stand on
                // it.
                point *= new Vector3(reach, 1, reach);
            }

            return shapes.Add(round);
        }

        /// <summary>About 5 high; it leans towards +x.</summary>
        public MeshBuilder AddPalm(Placement at) => shapes.Group(at, palm => palm
            .Tube(Paint.Bands(Palette.Wood, Palette.Wood.Darker(0.12f)), default,
                [new(0, -0.3f, 0), new(0.15f, 1.6f, 0), new(0.55f, 3.2f, 0), new(1.2f, 4.6f, 0)], 0.32f, 4, 0.18f)
            .Group(At(1.2f, 4.6f, 0), crown => crown.Around(6, (leaf, i) => leaf.Lathe(
                i % 2 == 0 ? Palette.Leaf : Palette.Green,
                At(0, -1.55f, 0.45f).Turned(-8 * (i % 2), 0, 0).Scaled(1.15f),
                [new(1.7f, 0.55f), new(1.2f, 1.45f), new(0.4f, 1.75f), new(-0.3f, 1.4f)], 2, 42))));

        /// <summary>A round bush of radius 1.</summary>
        public MeshBuilder AddBush(Color color, Placement at) =>
            shapes.Dome(Paint.Fade(color.Darker(0.15f), color.Lighter(0.15f)), at, 1, 7, 3, 110);

        // The profile is drawn at unit size and stretched by the placement. With radius 10 and
        // height 13, the point (0.55, 0.8) ends up 5.5 out and 10.4 up.
        public MeshBuilder AddHill(Placement at, float radius, float height) => shapes.Lathe(
            Paint.Fade(Palette.Leaf, Palette.Grass.Lighter(0.15f)), at.Scaled(radius, height, radius),
            [new(1, 0), new(0.8f, 0.45f), new(0.55f, 0.8f), new(0.28f, 0.96f), new(0, 1)], 10);

        // The pole starts 0.3 below the placement, so that it still meets the ground on sloping
        // sand or when tilted, and ends at 1.8, hidden under the canopy's peak at 2.25.
        public MeshBuilder AddParasol(Color color, Placement at) => shapes.Group(at, parasol => parasol
            .Lathe(Palette.White, default, [new(0.06f, -0.3f), new(0.06f, 1.8f)], 3)
            .Lathe(Paint.Stripes(color, Palette.White), default,
                [new(1.3f, 1.6f), new(0.8f, 2.05f), new(0, 2.25f)], 8));
    }
}
