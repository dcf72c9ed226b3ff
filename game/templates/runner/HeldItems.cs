/*
 * Returns a new MeshBuilder for each prop, so a caller can add to one without changing another.
 * Long props are mostly built along +y in a group turned by s_Pointing, while the mallet is
 * modelled along +z directly and the bow and crown stand upright. Poker and Lob choose by item
 * number, and any number but 0 and 1 gives the last shape, so a fourth item would look like the
 * third.
 */
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Kestrow.Templates.Palette;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>What runners hold and throw. Each is gripped at the origin and points along +z.</summary>
public static class HeldItems
{
    /// <summary>
    /// Measured from the grip to the middle of the head, whose bands reach 0.33 further.
    /// </summary>
    public const float MalletLength = 1.35f;

    /// <summary>Builds a thing along +y, where round shapes are easy, and lays it along +z.</summary>
    private static readonly Placement s_Pointing = At(0, 0, 0).Turned(90, 0, 0);

    /// <summary>By poke item: a sword, a feather, a fork.</summary>
    public static MeshBuilder Poker(int item) => new MeshBuilder().Group(s_Pointing, b => _ = item switch
    {
        0 => b.Rod(Red, new(0, -0.14f, 0), new(0, 0.15f, 0), 0.055f).Sphere(Gold, At(0, -0.17f, 0), 0.08f, 8)
            .Capsule(Gold, new Vector3(-0.22f, 0.17f, 0), new Vector3(0.22f, 0.17f, 0), 0.06f, 6)
            .Lathe(Silver, At(0, 0, 0).Scaled(1, 1, 0.5f),
                [new(0.11f, 0.2f), new(0.13f, 0.88f), new(0.13f, 0.88f), new(0, 1.15f)], 4),
        1 => b.Rod(Cream, new(0, -0.05f, 0), new(0, 0.6f, 0), 0.02f, 5)
            .Ellipsoid(Paint.Bands(Pink, Pink.Lighter(0.4f)), At(0, 0.52f, 0), new(0.13f, 0.34f, 0.035f), 8, 7),
        _ => b.Rod(Wood, new(0, -0.12f, 0), new(0, 0.62f, 0), 0.045f).Cone(Steel, At(0, 0.6f, 0), 0.05f, 0.45f, 6)
            .Mirrored(s => s.Tube(Steel, default, [new(0, 0.6f, 0), new(0.16f, 0.66f, 0), new(0.18f, 1, 0)],
                [0.05f, 0.05f, 0.005f], 5)),
    });

    /// <summary>By hit item, from the weakest: a tennis ball, a brick, a spiked iron ball.</summary>
    public static MeshBuilder Lob(int item) => item switch
    {
        0 => new MeshBuilder().Sphere(Color.Hex(0xCDF03C), default, 0.17f)
            .Torus(White, At(0, 0, 0).Turned(60, 0, 30), 0.163f, 0.018f, 14, 4),
        1 => new MeshBuilder().RoundedBox(Color.Hex(0xD9603B), default, new(0.5f, 0.24f, 0.28f), 0.03f, 1)
            .Mirrored(s => s.Cylinder(Color.Hex(0x96381F), At(0.12f, 0.005f, 0), 0.06f, 0.24f, 8)),
        _ => new MeshBuilder().Sphere(Color.Hex(0x4B4F78), default, 0.24f).Cone(Silver, At(0, 0.2f, 0), 0.08f, 0.2f, 6)
            .Around(10, (s, i) => s.Group(At(0, 0, 0).Turned(i % 2 == 0 ? 62 : 118, 0, 0), spike =>
                spike.Cone(Silver, At(0, 0.2f, 0), 0.08f, 0.2f, 6))),
    };

    /// <summary>
    /// The tip reaches 0.12 + 0.2 = 0.32 ahead of the grip, and the fins trail to 0.32 behind it,
    /// past the shaft's end at 0.15.
    /// </summary>
    public static MeshBuilder Dart() => new MeshBuilder().Group(s_Pointing, b => b
        .Rod(Gold, new(0, -0.15f, 0), new(0, 0.12f, 0), 0.045f, 5).Cone(Silver, At(0, 0.12f, 0), 0.03f, 0.2f, 4)
        .Around(3, (s, _) => s.Polygon(Red, default, [new(0, -0.1f), new(0.15f, -0.3f), new(0, -0.32f)])));

    /// <summary>
    /// The origin is where head and shaft meet, with the tail 0.75 behind it. RacerTemplate places
    /// the arrow 0.48 ahead of the bow's grip, which puts the tail at -0.27, next to the string at
    /// -0.28. A change to any of these lengths must carry over to the others.
    /// </summary>
    public static MeshBuilder Arrow() => new MeshBuilder().Group(s_Pointing, b => b
        .Rod(DarkWood, new(0, -0.75f, 0), new(0, 0, 0), 0.035f, 5).Cone(Red, default, 0.11f, 0.26f, 6)
        .Around(3, (s, _) => s.Polygon(Pink, default,
            [new(0, -0.45f), new(0.16f, -0.62f), new(0.16f, -0.8f), new(0, -0.72f)])));

    /// <summary>Upright, with its string behind the grip.</summary>
    public static MeshBuilder Bow() => new MeshBuilder()
        .Tube(Orange, default, Outline.Spline(3, new(0, -0.68f, -0.28f), new(0, -0.38f, -0.04f), new(0, 0, 0.03f),
            new(0, 0.38f, -0.04f), new(0, 0.68f, -0.28f)), 0.05f)
        .Cylinder(Navy, At(0, 0, 0.03f), 0.068f, 0.24f, 8)
        .Rod(White, new(0, -0.66f, -0.28f), new(0, 0.66f, -0.28f), 0.014f, 4);

    public static MeshBuilder GolfClub() => new MeshBuilder().Group(s_Pointing, b => b
        .Rod(Navy, new(0, -0.1f, 0), new(0, 0.2f, 0), 0.05f, 6).Rod(Steel, new(0, 0.2f, 0), new(0, 0.72f, 0), 0.032f, 6)
        .Ellipsoid(Red, At(0, 0.76f, -0.08f), new(0.11f, 0.11f, 0.2f), 8));

    /// <summary>
    /// The head lies across the handle and ends 0.36 to either side. The cream bands are centred on
    /// those ends and wider than the head, so they cap it, from 0.28 to 0.44.
    /// </summary>
    public static MeshBuilder Mallet() => new MeshBuilder().Rod(Wood, new(0, 0, -0.15f), new(0, 0, MalletLength), 0.06f)
        .RoundedCylinder(Red, At(0, 0, MalletLength), 0.3f, 0.72f, 0.06f)
        .RoundedCylinder(Cream, At(0, 0.36f, MalletLength), 0.33f, 0.16f, 0.05f)
        .RoundedCylinder(Cream, At(0, -0.36f, MalletLength), 0.33f, 0.16f, 0.05f);

    /// <summary>
    /// The base is at y 0, so HoveringCrown's gap counts from the lower rim. A spike of 0.24,
    /// tilted 16 degrees from y 0.14 and z 0.19, ends near y 0.37 and z 0.26, where its red ball
    /// sits.
    /// </summary>
    public static MeshBuilder Crown() => new MeshBuilder().Taper(Gold, At(0, 0.08f, 0), 0.22f, 0.26f, 0.16f, 10)
        .Around(5, (s, _) => s.Cone(Gold, At(0, 0.14f, 0.19f).Turned(16, 0, 0), 0.1f, 0.24f, 4)
            .Sphere(Red, At(0, 0.38f, 0.26f), 0.045f, 5));
}
