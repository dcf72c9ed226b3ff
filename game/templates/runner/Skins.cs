using System;
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Kestrow.Templates.Palette;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>A body colour, and the shapes worn over it.</summary>
public sealed record Skin(string Name, Color Color, Func<MeshBuilder, MeshBuilder> Outfit);

/// <summary>The runners' looks. The player mostly sees a runner from behind, so every outfit shows there too.</summary>
public static class Skins
{
    /// <summary>By the ids of the "Skin" table.</summary>
    public static IReadOnlyList<Skin> All { get; } =
    [
        new("Sprinter", Yellow, b => b.Headband(Orange).Shorts(Orange).Bib()),
        new("Scout", Orange, b => b.Cap(Teal).Shorts(Navy).Pack(Green)),
        new("Bunny", Pink, b => b.Tail(White, 0.15f).OnHead(h => h.Mirrored(s => s.Group(At(0.19f, 0.68f, 0).Turned(0, 0, -14), ear => ear
            .Ellipsoid(White, default, new(0.13f, 0.38f, 0.08f), 8).Ellipsoid(Pink, At(0, 0, 0.04f), new(0.07f, 0.27f, 0.06f), 8))))),
        new("Dino", Green, b => b
            .On(Joint.Hips).Tube(Green, default, [new(0, 0.7f, -0.1f), new(0, 0.5f, -0.5f), new(0, 0.62f, -0.95f)], 0.2f, 8, 0.03f)
            .Cone(Orange, At(0, 0.62f, -0.5f), 0.1f, 0.22f, 6).Belly(Cream)
            .OnHead(h => Repeat(5, i => h.Group(At(0, 0, 0).Turned(25 - 32 * i, 0, 0), s => s.Cone(Orange, At(0, 0.38f, 0), 0.14f, 0.33f, 6))))),
        new("Chef", Color.Hex(0xEDF1FA), b => b.Scarf(Red).Shorts(Steel).OnHead(h => h.Cylinder(White, At(0, 0.46f, 0), 0.31f, 0.36f)
            .Around(5, (s, _) => s.Sphere(White, At(0, 0.74f, 0.21f), 0.23f, 8)))),
        new("Cowboy", Wood, b => b.Scarf(Red).Shorts(Blue).OnHead(h => h
            .Lathe(DarkWood, At(0, 0.27f, 0).Scaled(1, 1, 0.85f), [new(0, 0), new(0.55f, 0), new(0.76f, 0.13f), new(0.55f, 0.05f), new(0.35f, 0.06f), new(0.3f, 0.42f), new(0, 0.37f)], 14)
            .Cylinder(Gold, At(0, 0.38f, 0).Scaled(1, 1, 0.85f), 0.355f, 0.07f, 14))),
        new("Pirate", Color.Hex(0x4A63C8), b => b.Shorts(Ink).Belt(Red).OnHead(h => h.Dome(Ink, At(0, 0.2f, 0), 0.43f)
            .Extrude(Ink, At(0, 0.24f, 0), [new(-0.72f, 0), new(0.72f, 0), new(0.55f, 0.3f), new(0.25f, 0.55f), new(-0.25f, 0.55f), new(-0.55f, 0.3f)], 0.5f, Gold)
            .Extrude(White, At(0, 0.55f, 0), Outline.Star(0.15f, 0.07f), 0.53f).Sphere(Ink, At(-0.135f, 0.025f, 0.4f), 0.1f, 8))),
        new("Wizard", Purple, b => b.On(Joint.Hips).Taper(Navy, At(0, 0.55f, 0), 0.43f, 0.28f, 0.45f).Belt(Gold).OnHead(h => h
            .Cylinder(Navy, At(0, 0.27f, 0), 0.64f, 0.05f, 16)
            .Tube(Navy, default, [new(0, 0.28f, 0), new(0, 0.72f, 0), new(0.22f, 1.02f, 0)], 0.38f, 10, 0.02f)
            .Extrude(Gold, At(0.28f, 1.02f, 0), Outline.Star(0.15f, 0.07f), 0.06f).Cone(White, At(0, -0.26f, 0.3f).Turned(170, 0, 0), 0.17f, 0.42f, 8))),
        new("Ninja", Color.Hex(0x45406B), b => b.Headband(Red).Belt(Red).On(Joint.Chest).Mirrored(s => s
            .Rod(Silver, new(-0.38f, 0.5f, -0.3f), new(0.45f, 1.25f, -0.3f), 0.04f, 5).Rod(Red, new(0.45f, 1.25f, -0.3f), new(0.68f, 1.46f, -0.3f), 0.05f, 5))),
        new("Bee", Gold, b => b.Antennae(Ink, Ink).On(Joint.Hips).Ellipsoid(Paint.Bands(Ink, Gold), At(0, 0.68f, -0.25f).Turned(70, 0, 0), new(0.27f, 0.4f, 0.27f), 10, 7)
            .Belt(Ink).Wings(Foam)),
        new("Robot", Silver, b => b.Pack(Steel).Belly(Teal).OnHead(h => h.RoundedBox(Steel, At(0, 0.03f, -0.1f), new(0.98f, 0.86f, 0.8f), 0.14f)
            .Cylinder(Red, At(0, 0, -0.08f).Turned(0, 0, 90), 0.16f, 1.16f, 8).Rod(Ink, default, new(0, 0.72f, 0), 0.03f, 5).Sphere(Red, At(0, 0.76f, 0), 0.1f, 8))),
        new("Viking", Color.Hex(0x58B6E8), b => b.Shorts(DarkWood)
            .On(Joint.Chest).Cylinder(Paint.Stripes(Red, Red, Cream, Cream), At(0, 0.88f, -0.28f).Turned(90, 0, 0), 0.36f, 0.07f, 16).Sphere(Gold, At(0, 0.88f, -0.3f), 0.1f, 8)
            .OnHead(h => h.Dome(Steel, At(0, 0.17f, 0), 0.45f).Torus(Gold, At(0, 0.18f, 0), 0.44f, 0.05f, 14, 5)
                .Mirrored(s => s.Tube(Cream, default, [new(0.33f, 0.32f, 0), new(0.64f, 0.44f, 0), new(0.68f, 0.84f, 0)], 0.13f, 7, 0.01f)))),
        new("Hero", Color.Hex(0x2E7BEA), b => b.Shorts(Red).Belt(Gold).Cape(Red).Extrude(Gold, At(0, 0.93f, 0.24f), Outline.Star(0.14f, 0.06f), 0.05f)
            .OnHead(h => h.Mirrored(s => s.Extrude(Gold, At(0.42f, 0, 0), [new(0, -0.1f), new(0.2f, 0.1f), new(0.3f, 0.5f), new(0, 0.2f)], 0.08f)))),
        new("Clown", Teal, b => b.On(Joint.Chest).Around(8, (s, i) => s.Sphere(i % 2 == 0 ? White : Pink, At(0, 1.12f, 0.28f), 0.12f, 6)).Shorts(Purple)
            .OnHead(h => h.Sphere(Red, At(0, -0.04f, 0.48f), 0.075f, 8).Cone(Paint.Stripes(Yellow, Pink), At(0, 0.36f, 0), 0.25f, 0.6f).Sphere(White, At(0, 0.96f, 0), 0.09f, 6)
                .Mirrored(s => s.Sphere(Orange, At(0.46f, 0.16f, -0.05f), 0.2f, 8).Sphere(Orange, At(0.3f, 0.05f, -0.34f), 0.2f, 8)))),
        new("Panda", White, b => b.Tail(Ink, 0.12f).Shorts(Ink).OnBoth(Joint.RightArm, s => s.Capsule(Ink, Skeleton.Shoulder, Skeleton.Elbow, 0.105f, 7))
            .OnHead(h => h.Mirrored(s => s.Ellipsoid(Ink, At(0.35f, 0.37f, 0), new(0.19f, 0.19f, 0.1f), 10)))
            .On(Joint.Chest).Rod(Paint.Bands(Green, Leaf), new(-0.35f, 0.55f, -0.3f), new(0.62f, 1.4f, -0.3f), 0.055f, 6)),
        new("Astronaut", Color.Hex(0xFF7043), b => b.Belt(Silver).On(Joint.Chest)
            .Mirrored(s => s.Capsule(Silver, At(0.16f, 0.9f, -0.34f), 0.15f, 0.62f, 8).Cone(Yellow, At(0.16f, 0.6f, -0.34f).Turned(180, 0, 0), 0.1f, 0.3f, 6))
            .OnHead(h => h.Dome(White, At(0, 0, 0).Turned(-90, 0, 0), 0.56f, 14, 7, degrees: 128).Torus(Blue, At(0, 0, 0.34f).Turned(90, 0, 0), 0.43f, 0.06f, 14, 5)
                .Cylinder(Blue, At(0, 0, 0).Turned(0, 0, 90), 0.15f, 1.22f, 8))),
        new("Unicorn", Color.Hex(0xE6D4FF), b => b.Wings(White)
            .On(Joint.Hips).Tube(Paint.Stripes(Pink, Yellow, Teal), default, [new(0, 0.68f, -0.2f), new(0, 0.75f, -0.5f), new(0, 0.35f, -0.7f)], [0.05f, 0.15f, 0.03f])
            .OnHead(h => Repeat(6, i => h.Group(At(0, 0, 0).Turned(-22 * i, 0, 0), s => s.Sphere(Festive[i], At(0, 0.45f, 0), 0.15f, 7))))
            .OnHead(h => h.Cone(Gold, At(0, 0.33f, 0.2f).Turned(22, 0, 0), 0.11f, 0.62f, 8).Mirrored(s => s.Cone(Pink, At(0.28f, 0.3f, 0).Turned(0, 0, -25), 0.11f, 0.3f, 6)))),
        new("Ringmaster", Gold, b => b.Shorts(Ink).Cape(Purple).Scarf(White).OnHead(h => h.Cylinder(Ink, At(0, 0.32f, 0), 0.56f, 0.05f, 16)
            .Taper(Ink, At(0, 0.63f, 0), 0.31f, 0.37f, 0.62f, 14).Cylinder(Red, At(0, 0.43f, 0), 0.33f, 0.14f, 14)
            .Mirrored(s => s.Tube(DarkWood, default, [new(0, -0.08f, 0.47f), new(0.13f, -0.12f, 0.46f), new(0.24f, -0.04f, 0.44f)], 0.04f, 5, 0.01f)))),
    ];

    /// <summary>A computer racer, in its lane's colour.</summary>
    public static Skin Rival(Color lane) => new("Rival", lane, b => b.Cap(White).Shorts(lane.Darker(0.35f)).Bib());

    private static void Repeat(int count, Action<int> add)
    {
        for (int i = 0; i < count; i++)
            add(i);
    }

    extension(MeshBuilder b)
    {
        private MeshBuilder Shorts(Color color) => b
            .On(Joint.Hips).Ellipsoid(color, At(0, 0.64f, 0), new(0.29f, 0.16f, 0.245f), 10)
            .OnBoth(Joint.RightLeg, leg => leg.Cylinder(color, At(0.145f, 0.51f, 0), 0.135f, 0.2f, 8));

        private MeshBuilder Belt(Color color) => b.On(Joint.Chest).Cylinder(color, At(0, 0.78f, 0).Scaled(1, 1, 0.85f), 0.31f, 0.09f);

        private MeshBuilder Belly(Color color) => b.On(Joint.Chest).Ellipsoid(color, At(0, 0.86f, 0.12f), new(0.2f, 0.24f, 0.15f), 10);

        private MeshBuilder Bib() => b.On(Joint.Chest).RoundedBox(White, At(0, 0.91f, 0), new(0.26f, 0.24f, 0.52f), 0.04f, 1)
            .Extrude(Navy, At(0, 0.905f, 0), Outline.Star(0.09f, 0.04f), 0.53f);

        private MeshBuilder Scarf(Color color) => b.On(Joint.Chest).Torus(color, At(0, 1.12f, 0), 0.21f, 0.07f, 10, 5)
            .Extrude(color, At(0, 1.12f, 0), [new(-0.17f, 0), new(0, -0.26f), new(0.17f, 0)], 0.54f);

        private MeshBuilder Pack(Color color) => b.On(Joint.Chest).RoundedBox(color, At(0, 0.9f, -0.32f), new(0.5f, 0.5f, 0.28f), 0.1f)
            .RoundedBox(Yellow, At(0, 0.82f, -0.46f), new(0.3f, 0.18f, 0.08f), 0.03f, 1);

        private MeshBuilder Cape(Color color) => b.On(Joint.Chest)
            .Extrude(color, At(0, 1.16f, -0.2f).Turned(24, 0, 0), [new(-0.22f, 0), new(-0.55f, -0.85f), new(0, -0.76f), new(0.55f, -0.85f), new(0.22f, 0)], 0.05f);

        private MeshBuilder Wings(Color color) => b.On(Joint.Chest).Mirrored(s => s
            .Ellipsoid(color, At(0.44f, 1.12f, -0.3f).Turned(0, 15, 25), new(0.38f, 0.17f, 0.04f), 8)
            .Ellipsoid(color, At(0.34f, 0.88f, -0.3f).Turned(0, 15, -15), new(0.27f, 0.12f, 0.04f), 8));

        private MeshBuilder Tail(Color color, float radius) => b.On(Joint.Hips).Sphere(color, At(0, 0.66f, -0.3f), radius, 8);

        private MeshBuilder Antennae(Color stalk, Color tip) => b.OnHead(h => h.Mirrored(s => s
            .Tube(stalk, default, [new(0.12f, 0.4f, 0), new(0.17f, 0.65f, 0), new(0.32f, 0.78f, 0)], 0.028f, 5).Sphere(tip, At(0.34f, 0.8f, 0), 0.09f, 7)));

        private MeshBuilder Headband(Color color) => b.OnHead(h => h.Torus(color, At(0, 0.2f, 0).Turned(-10, 0, 0), 0.405f, 0.065f, 16, 5)
            .Sphere(color, At(0, 0.13f, -0.47f), 0.09f, 6)
            .Mirrored(s => s.Ellipsoid(color, At(0.13f, 0, -0.54f).Turned(20, 0, 38), new(0.07f, 0.2f, 0.035f), 6)));

        /// <summary>Worn backwards, so that its peak shows.</summary>
        private MeshBuilder Cap(Color color) => b.OnHead(h => h.Group(At(0, 0.15f, -0.02f).Turned(-12, 0, 0), cap => cap
            .Dome(color, At(0, 0, 0).Scaled(1, 0.8f, 1), 0.465f, 14).Ellipsoid(color, At(0, 0.02f, -0.45f), new(0.3f, 0.04f, 0.3f), 10)
            .Sphere(Navy, At(0, 0.38f, 0), 0.06f, 6)));
    }
}
