/*
 * Draws flat pictures into a mesh builder that the caller supplies, from boxes, polygons and
 * squashed solids. The plain methods can be handed over as they are wherever a sign wants an
 * Action<MeshBuilder>, while Item first takes a mesh and its measures and returns such an action.
 * Nothing is kept between calls. AddBullsEye is the odd one out: it takes its own colour, place
 * and radius, and also serves as a floor marking.
 */
using System;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Kestrow.Templates.Palette;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>What the stations' signs show, within a circle of radius 1.</summary>
public static class Emblems
{
    /// <summary>A held item, laid flat and pointing up to the right.</summary>
    public static Action<MeshBuilder> Item(MeshBuilder item, float middle, float scale) => sign => sign.Group(
        At(0, 0, 0).Scaled(scale, scale, 0.3f), flat => flat.Group(
            At(0, 0, 0).Turned(-45, 90, 0), turned => turned.Add(item.ToMesh(), At(0, 0, -middle))));

    /// <summary>
    /// Squashed to 0.3 of their depth; the yellow balloon's -0.2 therefore brings it only 0.06
    /// forward, over the other two.
    /// </summary>
    public static void Balloons(MeshBuilder sign) => sign.Group(At(0, 0, 0).Scaled(1, 1, 0.3f), flat => flat
        .AddBalloon(Red, At(0.42f, -0.15f, 0), 0.38f, segments: 8)
        .AddBalloon(Blue, At(-0.42f, -0.15f, 0), 0.38f, segments: 8)
        .AddBalloon(Yellow, At(0, 0.42f, -0.2f), 0.38f, segments: 8));

    /// <summary>
    /// Drawn upright, then turned 45 degrees as a whole. The head starts at 0.35 and the shaft ends
    /// at 0.5, so they overlap and leave no gap.
    /// </summary>
    public static void Arrow(MeshBuilder sign) => sign.Group(At(0, 0, 0).Turned(0, 0, -45), arrow => arrow
        .Box(White, At(0, -0.15f, 0), new Vector3(0.2f, 1.3f, 0.05f))
        .Polygon(White, default, [new(-0.4f, 0.35f), new(0.4f, 0.35f), new(0, 0.98f)])
        .Mirrored(side => side
            .Polygon(White, default, [new(0, -0.72f), new(0.32f, -0.92f), new(0.32f, -0.52f), new(0, -0.3f)])));

    public static void Burst(MeshBuilder sign) => sign
        .Polygon(White, default, Outline.Star(0.95f, 0.6f, tips: 9))
        .Group(At(0, 0.05f, -0.05f).Scaled(1, 1, 0.3f), flat => flat.AddBalloon(Red, default, 0.4f, segments: 8));

    public static void Up(MeshBuilder sign) =>
        sign.AddChevron(White, At(0, 0.3f, 0).Scaled(0.62f)).AddChevron(White, At(0, -0.35f, 0).Scaled(0.62f));

    public static void Steps(MeshBuilder sign) => sign
        .Polygon(White, At(0.3f, -0.5f, 0), Outline.Circle(0.3f)).Polygon(White, At(-0.3f, 0, 0), Outline.Circle(0.3f))
        .Polygon(White, At(0.3f, 0.5f, 0), Outline.Circle(0.3f));

    /// <summary>
    /// The posts reach up to 0.25 and the bar down to 0.12, so they join.
    /// </summary>
    public static void Hurdle(MeshBuilder sign) => sign
        .Box(White, At(0, 0.3f, 0), new Vector3(1.5f, 0.36f, 0.1f))
        .Mirrored(side => side.Box(White, At(0.5f, -0.2f, 0), new Vector3(0.18f, 0.9f, 0.1f)));

    public static void Trampoline(MeshBuilder sign) => sign
        .Polygon(White, At(0, -0.45f, 0).Scaled(1, 0.3f, 1), Outline.Circle(0.72f))
        .AddChevron(White, At(0, 0.3f, 0).Scaled(0.55f));

    /// <summary>Rings around a bull's-eye, facing -z.</summary>
    public static MeshBuilder AddBullsEye(this MeshBuilder shapes, Color color, Vector3 at, float radius)
    {
        // Radii shrink by thirds: 1.45 gives 1.45, 0.97 and 0.48, coloured, white, coloured. Each
        // smaller disc sits 0.02 further out, or it would share a plane with the one below.
        for (int ring = 0; ring < 3; ring++)
            shapes.Disc(ring % 2 == 0 ? color : White, At(at + Vector3.Back * (0.02f * ring)).Turned(-90, 0, 0),
                radius * (3 - ring) / 3, 14);
        return shapes;
    }
}
