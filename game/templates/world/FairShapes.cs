using System;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>The trimmings that the track, the stations and the islands share, as shapes for a merged mesh.</summary>
public static class FairShapes
{
    /// <summary>The festive colours in turn.</summary>
    public static Color Festive(int number) => Palette.Festive[number % Palette.Festive.Count];

    extension(MeshBuilder shapes)
    {
        /// <summary>A sagging line of pennants. They lean towards -z, so that they show from down the track.</summary>
        public MeshBuilder AddBunting(Vector3 from, Vector3 to, int flags, float size = 0.6f, float sag = 0.6f)
        {
            const int Stretches = 4;
            Vector3 PointAt(float t) => Vector3.Lerp(from, to, t) - Vector3.Up * (4 * sag * t * (1 - t));

            var rope = new Vector3[Stretches + 1];
            for (int i = 0; i < rope.Length; i++)
                rope[i] = PointAt((float)i / Stretches);
            shapes.Tube(Palette.White, default, rope, size * 0.05f, 3);

            float yaw = 40 * MathF.Sign(from.X) * MathF.Abs((to - from).Normalized.Z);
            Vector2[] pennant = [new(-size / 2, 0), new(size / 2, 0), new(0, -size * 1.15f)];
            for (int i = 0; i < flags; i++)
                shapes.Polygon(Festive(i), At(PointAt((i + 1f) / (flags + 1))).Turned(12, yaw, 0), pennant);
            return shapes;
        }

        /// <summary>A pole in bands of white and a colour, which stands on its placement.</summary>
        public MeshBuilder AddCandyPole(Color color, Placement at, float radius, float height, int bands,
            int segments = 10)
        {
            var profile = new Vector2[bands + 1];
            for (int i = 0; i < profile.Length; i++)
                profile[i] = new Vector2(radius, height * i / bands);
            return shapes.Lathe(Paint.Bands(color, Palette.White), at, profile, segments);
        }

        /// <summary>Three balloons whose strings meet at the placement.</summary>
        public MeshBuilder AddBalloonBunch(Placement at, float radius, int firstColor, int segments = 8) =>
            shapes.Group(at, bunch =>
            {
                ReadOnlySpan<Vector3> places = [new(-0.95f, 3.3f, -0.3f), new(0.95f, 3.6f, -0.2f), new(0, 4.8f, 0.5f)];
                for (int i = 0; i < places.Length; i++)
                {
                    Vector3 place = places[i] * radius;
                    bunch.AddBalloon(Festive(firstColor + i), At(place).Along(place), radius, 0, segments)
                        .Rod(Palette.White, Vector3.Zero, place, radius * 0.035f, 3);
                }
            });

        /// <summary>A striped round tent of radius 1, its door towards -z, standing on its placement.</summary>
        public MeshBuilder AddTent(Color color, Placement at, int segments = 12) => shapes.Group(at, tent => tent
            .Lathe(Paint.Stripes(Palette.White, color), default, [new(0.92f, 0), new(0.88f, 0.72f)], segments)
            .Lathe(Palette.Yellow, default, [new(1.03f, 0.6f), new(1.03f, 0.74f)], segments)
            .Lathe(Paint.Stripes(color, Palette.White), default, [new(1.03f, 0.74f), new(0.42f, 1.1f), new(0, 1.6f)],
                segments)
            .Polygon(Palette.Navy, At(0, 0, -0.93f), [new(-0.24f, 0), new(0.24f, 0), new(0.14f, 0.36f), new(0, 0.56f),
                new(-0.14f, 0.36f)])
            .AddFlag(color, At(0, 1.55f, 0).Scaled(0.45f)));

        /// <summary>A pennant on a staff of height 1.</summary>
        public MeshBuilder AddFlag(Color color, Placement at) => shapes.Group(at, flag => flag
            .Lathe(Palette.White, default, [new(0.04f, 0), new(0.03f, 1)], 3)
            .Polygon(color, default, [new(0, 1), new(0.8f, 0.76f), new(0, 0.52f)]));
    }
}
