/*
 * Builds the meshes of the sights that FairLayout sets out in the sea beside the track. Each
 * method adds its shapes to the MeshBuilder it is handed and keeps no state, so a mesh depends on
 * the arguments alone. The island sights start with AddIsland and then stand their props at the
 * height Lawn, or lower for those on the sand. The big wheel is split in two, WheelIsland with the
 * legs and Wheel with the part that turns, and these meet at WheelHub only while both are given
 * the same placement.
 */
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;
using static Kestrow.Templates.IslandShapes;

namespace Kestrow.Templates;

/// <summary>The sights beside the course, each one mesh. Those that float have the sea at y = 0.</summary>
internal static class Attractions
{
    private const float WheelRadius = 8;

    /// <summary>
    /// The height is 1.5 + 8 + 2 = 11.5 above the sea. A cabin of radius 1.15 at the bottom of its
    /// turn reaches down to 2.35, which clears the lawn by 0.85. FairLayout hands this point to the
    /// turning prop, so legs and wheel move together when it changes.
    /// </summary>
    public static Vector3 WheelHub { get; } = new(0, Lawn + WheelRadius + 2, 0);

    /// <summary>
    /// The parasol stands about 9.1 from the middle, on the sand that slopes from 0.85 high at 8.1
    /// down to 0.6 at 9.9, hence its 0.7 instead of Lawn.
    /// </summary>
    public static void Circus(MeshBuilder shapes) => shapes.AddIsland(11)
        .AddTent(Palette.Red, At(0, Lawn, 2).Scaled(4.6f), 16)
        .AddTent(Palette.Blue, At(-4.8f, Lawn, -3.4f).Scaled(2.1f), 10)
        .AddPalm(At(5, Lawn, -3.5f))
        .AddBush(Palette.Leaf, At(2.5f, Lawn, -5.5f).Scaled(1.2f))
        .AddParasol(Palette.Orange, At(-1, 0.7f, -9));

    /// <summary>
    /// AddIsland's wavy outline can pull the lawn's edge in from 6.5 to about 5.6. The farthest
    /// prop, the balloon bunch, stands 4.7 out and so keeps to the grass.
    /// </summary>
    public static void Camp(MeshBuilder shapes) => shapes.AddIsland(9)
        .AddTent(Palette.Purple, At(-2.4f, Lawn, 1.8f).Scaled(3.1f, 3.9f, 3.1f))
        .AddTent(Palette.Orange, At(2.8f, Lawn, -1.5f).Scaled(2.4f, 2.8f, 2.4f), 10)
        .AddBalloonBunch(At(-2.8f, Lawn, -3.8f), 0.9f, 0, 7)
        .AddPalm(At(3, Lawn, 3.5f).Scaled(1.3f));

    /// <summary>
    /// A palm leans towards +x, so the half turn of the second one, nearly, makes the pair lean
    /// apart.
    /// </summary>
    public static void Beach(MeshBuilder shapes) => shapes.AddIsland(5.5f, 14)
        .AddPalm(At(0.6f, Lawn, 0.8f).Scaled(1.2f))
        .AddPalm(At(-1, Lawn, 0).Turned(0, 160, 0).Scaled(0.9f))
        .AddBush(Palette.Pink, At(1.8f, Lawn, -1.6f).Scaled(0.8f))
        .AddParasol(Palette.Red, At(-1.8f, 0.6f, -4).Turned(0, 0, 10));

    /// <summary>
    /// The larger hill's foot reaches 4.2 + 10 = 14.2 from the middle, just within the lawn's
    /// nominal 14.4. A wider hill needs a wider island.
    /// </summary>
    public static void Hills(MeshBuilder shapes) => shapes.AddIsland(20)
        .AddHill(At(3, Lawn, 3), 10, 13)
        .AddHill(At(-6, Lawn, -2), 7.5f, 7.5f)
        .AddPalm(At(5, Lawn, -10).Scaled(1.5f))
        .AddTent(Palette.Pink, At(-2, Lawn, -10.5f).Scaled(2.8f), 10);

    /// <summary>
    /// Heights inside the group count from the lawn. The wall's profile rises in five equal steps
    /// of 2.2, which set the height of the bands; the lamp room ends at 13, where the roof begins.
    /// </summary>
    public static void Lighthouse(MeshBuilder shapes) => shapes.AddIsland(7, 14)
        .Group(At(0, Lawn, 0), tower => tower
            .Lathe(Paint.Bands(Palette.Red, Palette.White), default,
                [new(2.2f, 0), new(2, 2.2f), new(1.8f, 4.4f), new(1.6f, 6.6f), new(1.4f, 8.8f), new(1.2f, 11)], 10)
            .Cylinder(Palette.Navy, At(0, 11.2f, 0), 2, 0.45f, 10)
            .Lathe(Palette.Yellow.Lighter(0.4f), default, [new(1.1f, 11.4f), new(1.1f, 13)], 8)
            .Cone(Palette.Red, At(0, 13, 0), 1.7f, 1.7f, 10))
        .AddBush(Palette.Leaf, At(2.8f, Lawn, -2).Scaled(1.4f))
        .AddBush(Palette.Green, At(-2.8f, Lawn, -1.6f).Scaled(1.1f));

    /// <summary>
    /// The legs lean in from both sides and end 0.7 before and behind the hub, so that the wheel
    /// hangs between them. The wheel is a mesh of its own because this one must stand still.
    /// </summary>
    public static void WheelIsland(MeshBuilder shapes) => shapes.AddIsland(12)
        .Mirrored(side => side
            .Rod(Palette.Purple, new Vector3(4.2f, Lawn, -1.6f), WheelHub with { Z = -0.7f }, 0.32f, 5)
            .Rod(Palette.Purple, new Vector3(4.2f, Lawn, 1.6f), WheelHub with { Z = 0.7f }, 0.32f, 5)
            .AddBush(Palette.Leaf, At(6.3f, Lawn, -2).Scaled(1.5f)))
        .AddTent(Palette.Teal, At(-2.5f, Lawn, -5.5f).Scaled(1.9f), 10)
        .AddParasol(Palette.Pink, At(3, Lawn, -6));

    /// <summary>Centred on its hub. The cabins are round, so that they look upright at any turn.</summary>
    public static void Wheel(MeshBuilder shapes) => shapes
        .Extrude(Palette.Gold, At(0, 0, -1), Outline.Star(1.7f, 0.9f), 0.4f)
        .Group(new Placement().Turned(90, 0, 0), wheel => wheel
            .Torus(Palette.Pink, default, WheelRadius, 0.28f, 24, 3)
            .Torus(Palette.Yellow, default, WheelRadius * 0.6f, 0.2f, 16, 3)
            .Around(10, (spoke, i) => spoke
                .Lathe(Palette.White, new Placement().Turned(90, 0, 0), [new(0.16f, 0), new(0.16f, WheelRadius)], 3)
                .Sphere(FairShapes.Festive(i), At(0, 0, WheelRadius), 1.15f, 8, 4)));

    public static void HelterSkelter(MeshBuilder shapes)
    {
        // 900 degrees over 24 steps is 37.5 degrees a step, or two and a half turns in all. Fewer
        // steps make the slide visibly angular.
        const int Steps = 24;
        var slide = new Vector3[Steps + 1];
        for (int i = 0; i <= Steps; i++)
        {
            float along = (float)i / Steps;
            // The radius shrinks from 3.3 to 2 as the height grows from 0.4 to 8.4, to follow the
            // tapering tower. Halfway, at i = 12, the point has turned 450 degrees and lies 2.65
            // out and 4.4 up.
            slide[i] = Quaternion.FromEuler(0, 900 * along, 0)
                .Rotate(new Vector3(3.3f - 1.3f * along, 0.4f + 8 * along, 0));
        }

        // The roof starts at 9.2, below the wall's upper end at 9.5, so that no gap shows between
        // them.
        shapes.AddIsland(8, 16)
            .Group(At(0, Lawn, 0), tower => tower
                .Lathe(Paint.Stripes(Palette.Blue, Palette.White), default, [new(2.7f, 0), new(1.6f, 9.5f)], 10)
                .Tube(Palette.Yellow, default, slide, 0.55f, 4)
                .AddTent(Palette.Red, At(0, 9.2f, 0).Scaled(2.1f), 10))
            .AddPalm(At(4.2f, Lawn, -2).Scaled(0.9f));
    }

    /// <summary>Centred on its envelope, of radius 3.</summary>
    public static void HotAirBalloon(MeshBuilder shapes, Color first, Color second) => shapes
        .Lathe(Paint.Stripes(first, second), default,
            [new(0.75f, -3.9f), new(2.2f, -2.1f), .. Outline.Arc(Vector2.Zero, new Vector2(3), -18, 90, 5)], 12)
        .Lathe(Palette.Wood, default, [new(0, -5.8f), new(0.6f, -5.8f), new(0.75f, -4.9f), new(0, -4.9f)], 6)
        .Mirrored(side => side.Lathe(Palette.DarkWood, At(0.6f, 0, 0), [new(0.06f, -4.9f), new(0.06f, -3.8f)], 3));

    /// <summary>
    /// The waterline is y = 0. Hull and deck are round shapes stretched by the same 2.3 along z, so
    /// their edges meet at 0.9; change both together. The foam lies at 0.2 to stay above the water
    /// when the boat bobs by 0.1.
    /// </summary>
    public static void Sailboat(MeshBuilder shapes, Color color) => shapes
        .Disc(Palette.Foam, At(0, 0.2f, 0).Scaled(1.3f, 1, 2.7f), 1, 10)
        .Lathe(color, new Placement().Scaled(1, 1, 2.3f), [new(0.7f, 0), new(1, 0.9f)], 8)
        .Disc(Palette.Cream, At(0, 0.9f, 0).Scaled(1, 1, 2.3f), 1, 8)
        .AddFlag(color, At(0, 4.6f, 0))
        .Lathe(Palette.DarkWood, default, [new(0.08f, 0.9f), new(0.06f, 4.8f)], 3)
        .Polygon(Palette.White, new Placement().Turned(10, 25, 0), [new(0.1f, 1.3f), new(2.3f, 1.4f), new(0.1f, 4.8f)])
        .Polygon(color.Lighter(0.3f), new Placement().Turned(10, 25, 0),
            [new(-0.1f, 1.3f), new(-1.5f, 1.3f), new(-0.1f, 4.2f)]);

    /// <summary>A swim ring with balloons tied to it, which reach up past the track.</summary>
    public static void Float(MeshBuilder shapes, int firstColor) => shapes
        .Disc(Palette.Foam, At(0, 0.2f, 0), 1.6f, 10, 1.1f)
        .Torus(Paint.Stripes(FairShapes.Festive(firstColor), Palette.White), At(0, 0.3f, 0), 0.9f, 0.38f, 8, 4)
        .Lathe(Palette.White, default, [new(0.04f, 0), new(0.04f, 2.5f)], 3)
        .AddBalloonBunch(At(0, 2.5f, 0), 0.8f, firstColor);
}
