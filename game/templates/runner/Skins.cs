/*
 * Draws the outfits that runners wear, one method for each look, as chains of shapes on a
 * MeshBuilder. A Skin only holds its method; RunnerModel has it run when the mesh for those
 * clothes is built. Positions are those of the runner at rest, with the back at negative z, except
 * within OnHead or Group, where they count from that group's middle. A binding such as On or
 * OnHead holds for the shapes after it until the next one, so the order of a chain decides which
 * joint a shape follows.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Kestrow.Templates.Palette;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>
/// The runners' looks. The player mostly sees a runner from behind, so every outfit shows there too. No body is red
/// or blue: those colours are the rivals'.
/// </summary>
public static class Skins
{
    /// <summary>By the ids of the "Skin" table.</summary>
    public static IReadOnlyList<Skin> All { get; } =
    [
        new(nameof(Sprinter), Yellow, Sprinter),
        new(nameof(Scout), Orange, Scout),
        new(nameof(Bunny), Color.Hex(0xFF9CCB), Bunny),
        new(nameof(Dino), Green, Dino),
        new(nameof(Chef), Color.Hex(0xEDF1FA), Chef),
        new(nameof(Cowboy), Wood, Cowboy),
        new(nameof(Pirate), Color.Hex(0x1E9E7E), Pirate),
        new(nameof(Wizard), Purple, Wizard),
        new(nameof(Ninja), Color.Hex(0x45406B), Ninja),
        new(nameof(Bee), Gold, Bee),
        new(nameof(Robot), Silver, Robot),
        new(nameof(Viking), Color.Hex(0x5FB8A0), Viking),
        new(nameof(Hero), Color.Hex(0xA6E22E), Hero),
        new(nameof(Clown), Teal, Clown),
        new(nameof(Panda), White, Panda),
        new(nameof(Astronaut), Color.Hex(0xFFA53D), Astronaut),
        new(nameof(Unicorn), Color.Hex(0xE0C8FF), Unicorn),
        new(nameof(Ringmaster), Color.Hex(0xC653D6), Ringmaster),
    ];

    /// <summary>The computer racers' looks, by lane number.</summary>
    public static IReadOnlyList<Skin> Rivals { get; } = [Rival(Red), Rival(Yellow), Rival(Blue)];

    /// <summary>
    /// The cap is darker than the body, which has the lane's full colour, so that it stands out.
    /// The three rivals share one name, but their colour and outfit differ, which keeps them apart
    /// where RunnerModel uses the skin as a mesh key.
    /// </summary>
    private static Skin Rival(Color lane) =>
        new(nameof(Rival), lane, shapes => shapes.Cap(lane.Darker(0.22f), White).Shorts(White).Bib());

    // Dark trimmings, or it would melt into its yellow lane and balloons.
    private static void Sprinter(MeshBuilder shapes) => shapes.Headband(Navy).Shorts(Navy).Bib();

    /// <summary>
    /// The cream roll lies across the back under the pack. It has no binding of its own and takes
    /// the one in force after Pack, so it belongs right behind that call.
    /// </summary>
    private static void Scout(MeshBuilder shapes) => shapes
        .Cap(Paint.Stripes(Leaf, Leaf, Leaf, Cream, Cream, Cream), Leaf).Shorts(DarkWood).Scarf(Yellow)
        .Pack(Leaf, Yellow).Cylinder(Cream, At(0, 0.6f, -0.36f).Turned(0, 0, 90), 0.1f, 0.7f, 10);

    /// <summary>
    /// The pink ellipsoid is pushed forward by 0.04: it reaches 0.1 in front, past the white one's
    /// 0.08, but only 0.02 behind, where the white hides it. From the back the ears are plain
    /// white.
    /// </summary>
    private static void Bunny(MeshBuilder shapes) => shapes.Bobtail(White, 0.16f).Belly(White)
        .OnHead(head => head.Mirrored(side => side.Group(At(0.23f, 0.68f, 0).Turned(0, 0, -16), ear => ear
            .Ellipsoid(White, default, new(0.15f, 0.38f, 0.08f), 10, 8)
            .Ellipsoid(Pink, At(0, 0, 0.04f), new(0.08f, 0.27f, 0.06f), 10))));

    private static void Dino(MeshBuilder shapes)
    {
        // Swings out to one side as it goes back, and the two cones on the tail are set by hand
        // along this curve. Move them with it.
        var tail = Outline.Spline(2, new(0, 0.72f, -0.1f), new(0.05f, 0.52f, -0.5f), new(0.35f, 0.66f, -0.9f));
        shapes.Belly(Cream).On(Joint.Hips).Tube(Green, default, tail, 0.22f, 10, 0.04f)
            .Cone(Orange, At(0.05f, 0.62f, -0.52f), 0.1f, 0.24f, 6)
            .Cone(Orange, At(0.2f, 0.62f, -0.72f), 0.07f, 0.18f, 6)
            .On(Joint.Chest).Cone(Orange, At(0, 0.95f, -0.22f).Turned(-75, 0, 0), 0.11f, 0.26f, 6);
        // The spikes stand at 20, -12, -44, -76 and -108 degrees, from just before the top of the
        // head down its back. At 0.38 their bases are sunk into the head's radius of 0.45. The
        // lambda captures i, so OnHead has to run it before the loop moves on.
        for (int i = 0; i < 5; i++)
            shapes.OnHead(head => head.Cone(Orange, Crest(20 - 32 * i, 0.38f).Scaled(0.7f, 1, 1), 0.17f, 0.35f, 8));
        // The pupil reaches z 0.34 and the white of the eye 0.32, so just a cap of the pupil
        // shows.
        shapes.OnHead(head => head.Mirrored(side => side
            .Sphere(White, At(0.24f, 0.36f, 0.2f), 0.12f, 10).Sphere(Ink, At(0.25f, 0.38f, 0.285f), 0.055f, 8)));
    }

    /// <summary>
    /// The red band is 0.015 wider than the hat, so that it isn't buried in it. The puffs start at
    /// height 0.5, below the hat's top at 0.64, which leaves no gap.
    /// </summary>
    private static void Chef(MeshBuilder shapes) => shapes.Scarf(Red).Shorts(Navy)
        .On(Joint.Chest).Mirrored(side => side.Sphere(Navy, At(0.11f, 0.87f, 0.25f), 0.035f, 6))
        .OnHead(head => head
            .Cylinder(White, At(0, 0.46f, 0), 0.32f, 0.36f, 16).Cylinder(Red, At(0, 0.35f, 0), 0.335f, 0.08f, 16)
            .Around(5, (puff, _) => puff.Sphere(White, At(0, 0.74f, 0.22f), 0.24f, 10)));

    /// <summary>
    /// The hat's profile starts on the axis, runs out to the brim at 0.76, back in to 0.36 and up
    /// to 0.44, then dips to 0.37 on the axis, which closes the crown with a dent in it. The gold
    /// band is just wider than the crown at its foot.
    /// </summary>
    private static void Cowboy(MeshBuilder shapes) => shapes.Scarf(Red).Wrap(Navy, -90, -18).Trousers(Navy)
        .Belt(DarkWood).Extrude(Gold, At(0, 0.77f, 0.29f), Outline.Star(0.09f, 0.045f), 0.04f)
        .OnHead(head => head.Group(At(0, 0.27f, 0).Turned(-8, 0, 0).Scaled(1, 1, 0.88f), hat => hat
            .Lathe(DarkWood, default,
            [
                new(0, 0), new(0.55f, 0), new(0.76f, 0.11f), new(0.75f, 0.15f), new(0.55f, 0.05f), new(0.36f, 0.05f),
                new(0.36f, 0.05f), new(0.31f, 0.38f), new(0.22f, 0.44f), new(0, 0.37f),
            ], 18)
            .Cylinder(Gold, At(0, 0.1f, 0), 0.365f, 0.08f, 18)));

    private static void Pirate(MeshBuilder shapes)
    {
        // The same 0.74 and 0.56 scale the hat's dome, so the gold trim follows its outline.
        // Change them together.
        var trim = Array.ConvertAll(Outline.Arc(default, new(0.74f, 0.56f), 0, 180, 12), at => new Vector3(at, 0));
        shapes.Shorts(Ink).Belt(Red).Wrap(Cream, 3, 13).Wrap(Cream, 24, 35)
            .Ellipsoid(Red, At(0.2f, 0.6f, -0.27f).Turned(15, 0, 20), new(0.08f, 0.2f, 0.04f), 8)
            .On(Joint.Head).Ellipsoid(Ink, Figure.OnFace(-19, -1), new(0.105f, 0.045f, 0.105f), 12, 4)
            .OnHead(head => head.Group(At(0, 0.25f, 0), hat => hat
                .Dome(Ink, At(0, 0, 0).Scaled(0.74f, 0.56f, 0.42f), 1, 16)
                .Disc(Ink, At(0, 0, 0).Turned(180, 0, 0).Scaled(0.74f, 1, 0.42f), 1)
                .Tube(Gold, default, trim, 0.04f, 5)
                .Around(2, (face, _) => face.Group(At(0, 0.26f, 0.38f).Turned(-22, 0, 0), SkullAndBones))));
    }

    /// <summary>
    /// The bone is centred on the mirror plane, so its mirror image crosses it. The eyes are flat
    /// and sit at z 0.024, in front of the skull's middle, to be seen.
    /// </summary>
    private static void SkullAndBones(MeshBuilder shapes) => shapes
        .Extrude(White, At(0, 0.03f, 0), Outline.Circle(0.1f, 10), 0.04f)
        .Mirrored(side => side
            .Box(White, At(0, -0.05f, -0.01f).Turned(0, 0, 28), new(0.42f, 0.045f, 0.04f))
            .Polygon(Ink, At(0.04f, 0.035f, 0.024f), Outline.Circle(0.027f, 6)));

    /// <summary>
    /// The star is bound to the cape's joint, so it moves with the cloth and not with the chest.
    /// The beard is an ellipsoid with a cone turned nearly upside down below it.
    /// </summary>
    private static void Wizard(MeshBuilder shapes) => shapes.Belt(Gold).Cape(Navy, Gold)
        .On(Joint.Cape).Extrude(Gold, At(0, 0.76f, -0.44f).Turned(22, 0, 0), Outline.Star(0.15f, 0.07f), 0.04f)
        .OnHead(head => head
            .Cylinder(Navy, At(0, 0.29f, 0), 0.64f, 0.05f, 20).Taper(Gold, At(0, 0.35f, 0), 0.39f, 0.35f, 0.08f, 14)
            .Tube(Navy, default,
                Outline.Spline(2, new(0, 0.3f, 0), new(0.01f, 0.72f, 0), new(0.24f, 0.98f, 0)), 0.36f, 14, 0.02f)
            .Extrude(Gold, At(0.31f, 0.98f, 0), Outline.Star(0.15f, 0.07f), 0.06f)
            .Ellipsoid(White, At(0, -0.39f, 0.28f), new(0.24f, 0.15f, 0.15f), 10)
            .Cone(White, At(0, -0.44f, 0.29f).Turned(172, 0, 0).Scaled(1, 1, 0.6f), 0.22f, 0.36f, 10));

    /// <summary>
    /// One sword is drawn through the middle of the back, and its mirror image makes the crossed
    /// pair. Along it the blade ends at 0.59, the guard sits at 0.6 and the grip starts at 0.61.
    /// </summary>
    private static void Ninja(MeshBuilder shapes) => shapes.Headband(Red).Belt(Red).Collar(Red)
        .Mirrored(side => side.Group(At(0, 0.86f, -0.3f).Turned(0, 0, -48), sword => sword
            .Cylinder(Silver, At(0, 0.04f, 0), 0.04f, 1.1f, 6).Cylinder(Gold, At(0, 0.6f, 0), 0.1f, 0.04f, 8)
            .Cylinder(Red, At(0, 0.75f, 0), 0.05f, 0.28f, 6)));

    /// <summary>
    /// Turned by -110 degrees, the tail's y axis points backwards and a little down. The sting
    /// starts at 0.3, inside the body's 0.34, and ends at 0.5.
    /// </summary>
    private static void Bee(MeshBuilder shapes) => shapes.Wrap(Ink, -24, -8).Wrap(Ink, 10, 27).Wings(Foam)
        .On(Joint.Hips).Group(At(0, 0.66f, -0.34f).Turned(-110, 0, 0), tail => tail
            .Ellipsoid(Paint.Bands(Ink, Gold), default, new(0.27f, 0.34f, 0.27f), 12, 7)
            .Cone(Ink, At(0, 0.3f, 0), 0.06f, 0.2f, 6))
        .OnHead(head => head.Mirrored(side => side
            .Tube(Ink, default,
                Outline.Spline(2, new(0.12f, 0.4f, 0), new(0.17f, 0.65f, 0), new(0.32f, 0.78f, 0)), 0.028f, 5)
            .Sphere(Ink, At(0.34f, 0.8f, 0), 0.09f, 8)));

    /// <summary>
    /// The box spans z -0.5 to 0.23 around the head, so the face, at up to 0.45, stays free in
    /// front. The screen and its bolt are on the back of the box, and the orange cylinder sticks
    /// out 0.09 on either side as ears.
    /// </summary>
    private static void Robot(MeshBuilder shapes) => shapes.Pack(Steel, Teal).Belly(Teal)
        .Sleeves(Paint.Bands(Steel, Silver))
        .OnHead(head => head
            .RoundedBox(Steel, At(0, 0.03f, -0.135f), new(1.02f, 0.9f, 0.73f), 0.14f)
            .RoundedBox(Navy, At(0, 0.05f, -0.5f), new(0.62f, 0.42f, 0.06f), 0.03f, 1)
            .Extrude(Yellow, At(0, 0.05f, -0.53f),
            [
                new(0.07f, 0.18f), new(-0.13f, -0.03f), new(-0.02f, -0.03f),
                new(-0.07f, -0.18f), new(0.13f, 0.03f), new(0.02f, 0.03f),
            ], 0.03f)
            .Cylinder(Orange, At(0, 0, -0.08f).Turned(0, 0, 90), 0.16f, 1.2f)
            .Rod(Ink, default, new(0, 0.72f, 0), 0.03f, 5).Sphere(Orange, At(0, 0.76f, 0), 0.1f, 10));

    /// <summary>
    /// The quarter turn stands the shield upright against the back. The horns are tubes that thin
    /// from 0.14 to 0.015 as they curve up.
    /// </summary>
    private static void Viking(MeshBuilder shapes) => shapes.Shorts(DarkWood).Belt(Steel).Collar(Cream)
        .Group(At(0, 0.86f, -0.31f).Turned(90, 0, 0), shield => shield
            .Cylinder(Paint.Stripes(Orange, Orange, Cream, Cream), default, 0.35f, 0.07f, 16)
            .Torus(Steel, default, 0.35f, 0.045f, 16, 4).Sphere(Gold, default, 0.11f, 8))
        .OnHead(head => head.Group(At(0, 0.2f, 0).Turned(-9, 0, 0), helmet => helmet
            .Dome(Steel, At(0, 0, 0).Scaled(1, 0.85f, 1), 0.445f, 16).Torus(Gold, default, 0.435f, 0.05f, 16, 5)
            .Mirrored(side => side.Tube(Cream, At(0.3f, 0.14f, 0),
                Outline.Spline(2, default, new(0.32f, 0.13f, 0), new(0.36f, 0.5f, 0)), 0.14f, 8, 0.015f))));

    /// <summary>
    /// The back star takes the binding that Cape leaves, so it has to stay right after it. The mask
    /// uses On and not OnHead, since Figure.OnFace gives a place on the runner, and OnHead would
    /// add the head's centre again.
    /// </summary>
    private static void Hero(MeshBuilder shapes) => shapes.Shorts(Purple).Belt(Gold).Cape(Purple, Pink)
        .Extrude(Gold, At(0, 0.76f, -0.44f).Turned(22, 0, 0), Outline.Star(0.17f, 0.08f), 0.04f)
        .On(Joint.Chest).Extrude(Purple, At(0, 0.95f, 0.25f), Outline.Star(0.13f, 0.06f), 0.06f)
        .On(Joint.Head).Mirrored(side => side
            .Torus(Purple, Figure.OnFace(19, -1).Scaled(1.25f, 0.4f, 1.1f), 0.092f, 0.032f, 12, 4))
        .OnHead(head => head.Mirrored(side => side.Extrude(Gold, At(0.43f, 0, 0),
        [
            new(0, -0.12f), new(0.2f, 0), new(0.15f, 0.06f), new(0.3f, 0.2f),
            new(0.22f, 0.24f), new(0.33f, 0.52f), new(0, 0.2f),
        ], 0.08f)));

    /// <summary>
    /// White and pink alternate by index, which closes without two alike side by side only for an
    /// even count. The hat's cone runs from 0.36 to 0.96, where the white ball sits on its tip.
    /// </summary>
    private static void Clown(MeshBuilder shapes) => shapes.Shorts(Purple).Buttons(Yellow)
        .Around(8, (ruff, i) => ruff.Sphere(i % 2 == 0 ? White : Pink, At(0, 1.12f, 0.27f), 0.115f, 7))
        .OnHead(head => head.Sphere(Red, At(0, -0.06f, 0.48f), 0.065f, 8)
            .Cone(Paint.Stripes(Yellow, Pink), At(0, 0.36f, 0), 0.25f, 0.6f).Sphere(White, At(0, 0.96f, 0), 0.09f, 8)
            .Mirrored(side => side
                .Sphere(Orange, At(0.47f, 0.16f, -0.05f), 0.21f, 10)
                .Sphere(Orange, At(0.27f, 0.08f, -0.36f), 0.21f, 10)));

    private static void Panda(MeshBuilder shapes) => shapes.Bobtail(White, 0.12f).Sleeves(Ink).Trousers(Ink)
        .Wrap(Ink, 20, 70)
        .OnHead(head => head.Mirrored(side => side.Ellipsoid(Ink, At(0.35f, 0.37f, 0), new(0.19f, 0.19f, 0.1f))))
        .On(Joint.Head).Ellipsoid(Ink, Figure.OnFace(0, -9), new(0.04f, 0.025f, 0.026f), 8, 3)
        .On(Joint.Chest).Group(At(0.1f, 0.95f, -0.33f).Turned(0, 0, -48), bamboo => bamboo
            .Tube(Paint.Bands(Leaf, Green), default, Outline.Spline(5, new(0, -0.6f, 0), new(0, 0.7f, 0)), 0.055f)
            .Mirrored(side => side
                .Ellipsoid(Green, At(0.12f, 0.82f, 0).Turned(0, 0, -35), new(0.07f, 0.2f, 0.02f), 6)));

    /// <summary>
    /// The helmet is a dome with its pole turned to the back and 130 degrees deep, which leaves the
    /// face open. Its rim is at z -0.55 * cos 130 = 0.35 with a radius of 0.55 * sin 130 = 0.42,
    /// and the navy ring has just these numbers. Work them out again when the dome changes.
    /// </summary>
    private static void Astronaut(MeshBuilder shapes) => shapes.Belt(Silver)
        .On(Joint.Chest).RoundedBox(White, At(0, 0.92f, 0.25f), new(0.24f, 0.15f, 0.08f), 0.03f, 1)
        .Mirrored(side => side.Group(At(0.18f, 0.86f, -0.38f), rocket => rocket
            .Capsule(Steel, default, 0.16f, 0.56f)
            .Cone(Paint.Fade(Yellow, Orange), At(0, -0.26f, 0).Turned(180, 0, 0), 0.11f, 0.32f, 8)))
        .OnHead(head => head
            .Dome(White, At(0, 0, 0).Turned(-90, 0, 0), 0.55f, 18, 8, degrees: 130)
            .Torus(Navy, At(0, 0, 0.35f).Turned(90, 0, 0), 0.42f, 0.055f, 18, 5)
            .Cylinder(Navy, At(0, 0, 0).Turned(0, 0, 90), 0.15f, 1.2f)
            .Extrude(Orange, At(0, 0.2f, -0.49f).Turned(22, 0, 0), Outline.Star(0.2f, 0.09f), 0.08f)
            .Rod(Steel, new(0.56f, 0, 0), new(0.62f, 0.6f, 0), 0.02f, 5).Sphere(Orange, At(0.62f, 0.62f, 0), 0.06f, 6));

    private static void Unicorn(MeshBuilder shapes)
    {
        // The five widths given to the tube below swell from 0.05 to 0.16 and end at 0.02. They
        // belong to the points along this curve, so look at them again if its points or steps
        // change.
        var tail = Outline.Spline(2, new(0, 0.68f, -0.2f), new(0.05f, 0.74f, -0.52f), new(0.2f, 0.36f, -0.7f));
        shapes.Wings(White).Belly(White)
            .On(Joint.Hips).Tube(Paint.Stripes(Pink, Yellow, Teal), default, tail, [0.05f, 0.12f, 0.16f, 0.13f, 0.02f])
            .OnHead(head => head.Cone(Gold, Crest(30, 0.4f), 0.11f, 0.6f, 10)
                .Mirrored(side => side.Cone(Pink, At(0.28f, 0.3f, 0).Turned(0, 0, -28), 0.12f, 0.3f, 8)));
        // The mane goes from the top of the head, behind the horn at 30 degrees, to -115 down the
        // back. Neighbours are about 0.18 apart and 0.3 long, so they overlap. Festive needs at
        // least six colours.
        for (int i = 0; i < 6; i++)
            shapes.OnHead(head => head.Ellipsoid(Festive[i], Crest(-23 * i, 0.45f), new(0.18f, 0.15f, 0.15f), 9));
    }

    /// <summary>
    /// The moustache is outside the hat's group, so it isn't tilted with it. It starts at x 0,
    /// where the halves meet, and has one width for each of its four points.
    /// </summary>
    private static void Ringmaster(MeshBuilder shapes) => shapes.Shorts(Ink).Belt(Gold).Cape(Gold, Purple)
        .Buttons(Gold)
        .OnHead(head => head.Group(At(0, 0.32f, 0).Turned(-6, 0, 8), hat => hat
                .Cylinder(Ink, default, 0.56f, 0.05f, 20).Taper(Ink, At(0, 0.31f, 0), 0.31f, 0.37f, 0.62f, 16)
                .Cylinder(Gold, At(0, 0.11f, 0), 0.335f, 0.14f, 16))
            .Mirrored(side => side.Tube(DarkWood, At(0, -0.085f, 0.46f),
                [default, new(0.08f, -0.025f, 0), new(0.17f, -0.03f, -0.03f), new(0.25f, 0.035f, -0.05f)],
                [0.02f, 0.038f, 0.028f, 0.008f])));

    /// <summary>A place on the head's parting, by degrees forward of the top, with y pointing outwards.</summary>
    private static Placement Crest(float degrees, float distance)
    {
        // The same rotation turns the shape and moves it, so y runs along the line from the head's
        // centre. Crest(30, 0.4f) lies at about (0, 0.35, 0.2), and negative degrees go down the
        // back.
        var turned = At(0, 0, 0).Turned(degrees, 0, 0);
        return turned with { Position = Vector3.Transform(Vector3.UnitY * distance, turned.Rotation) };
    }
}
