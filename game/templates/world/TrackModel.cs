using System;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>
/// The three-lane track, in pieces that join without a seam. Its top is y = 0 of the parent and it runs along +z.
/// Every station lays <see cref="Build"/> under itself for its whole length, so a course is continuous at any height.
/// </summary>
public static class TrackModel
{
    public const float LaneWidth = 3.5f;

    /// <summary>From the middle to the inner edge of a kerb.</summary>
    public const float HalfWidth = 1.5f * LaneWidth;

    /// <summary>From the middle to the top of a kerb, where posts stand.</summary>
    public const float KerbX = HalfWidth + KerbRadius;

    public const float Thickness = 1.3f;

    /// <summary>The height of what is painted on the track; it lies below the blob shadows.</summary>
    public const float PaintHeight = 0.015f;

    private const float KerbRadius = 0.38f;
    private const float TileLength = 3;
    private const float DividerWidth = 0.16f;
    private const float BuntingSpan = 11;
    private const float PostHeight = 1.9f;
    private const float RailingDrawDistance = 100;

    private static readonly Color s_Wall = Color.Hex(0x8E7CF0);

    public static Color KerbColor { get; } = Color.Hex(0xFF6F91);

    /// <summary>The x of a lane's middle, by lane number: red 3.5, yellow 0, blue -3.5.</summary>
    public static float LaneX(int lane) => (1 - lane) * LaneWidth;

    /// <summary>Lays a piece from its placement to <paramref name="length"/> further along z.</summary>
    /// <param name="bunting">Whether posts and pennants, 2 high, line the kerbs.</param>
    public static MeshRenderer Build(Transform parent, float length, Placement at = default, bool bunting = true)
    {
        MeshRenderer track = parent.AddModel("Track",
            SharedAssets.Mesh((nameof(TrackModel), length), shapes => AddPiece(shapes, length)), Materials.Matte(), at);
        if (bunting)
        {
            Mesh railings = SharedAssets.Mesh(("Railings", length), shapes => AddRailings(shapes, length));
            track.Transform.AddModel("Railings", railings, Materials.Matte()).DrawnWithin(RailingDrawDistance);
        }

        return track;
    }

    /// <summary>
    /// The wall under a piece that begins <paramref name="height"/> above the one before. Its face is at
    /// <paramref name="z"/>: end the lower piece there, and lay the upper one at (0, height, z).
    /// </summary>
    public static MeshRenderer BuildStep(Transform parent, float z, float height) =>
        parent.AddModel("Step", SharedAssets.Mesh((nameof(BuildStep), height), shapes => AddStep(shapes, height)),
            Materials.Matte(), At(0, 0, z));

    /// <summary>An arrowhead of width 2 in the x-y plane that points up.</summary>
    public static MeshBuilder AddChevron(this MeshBuilder shapes, Color color, Placement at) => shapes.Polygon(
        color, at, [new(0, 0.6f), new(1, -0.15f), new(1, -0.7f), new(0, 0.05f), new(-1, -0.7f), new(-1, -0.15f)]);

    /// <summary>An even number, so that two alternating colours carry on into the next piece.</summary>
    private static int CountStripes(float length, float each) => 2 * Math.Max(1, (int)MathF.Round(length / each / 2));

    private static void AddPiece(MeshBuilder shapes, float length)
    {
        AddFloor(shapes, length);
        shapes.Mirrored(side => AddKerb(side, length));
        AddHull(shapes, length);
    }

    /// <summary>Arrow-shaped bands. It begins and ends with half a pale one, which the next piece completes.</summary>
    private static Mesh BuildLane(Color floor, float length)
    {
        const float TipLead = 1.1f;
        int bands = CountStripes(length, TileLength);
        Mesh lane = new MeshBuilder()
            .Quad(Paint.Bands(floor.Lighter(0.3f), floor), At(0, 0, bands / 2f),
                new Vector2(LaneWidth - DividerWidth, bands + 1), 2, bands + 1)
            .ToMesh();
        foreach (ref Vector3 point in lane.Positions.AsSpan())
        {
            float lead = point.X == 0 ? TipLead / 2 : -TipLead / 2;
            point.Z = Math.Clamp(point.Z * length / bands + lead, 0, length);
        }

        return lane;
    }

    private static void AddFloor(MeshBuilder shapes, float length)
    {
        for (int lane = 0; lane < Palette.Lanes.Count; lane++)
        {
            Color floor = Color.Lerp(Palette.LaneFloors[lane], Palette.Lanes[lane], 0.08f);
            shapes.Add(BuildLane(floor, length), At(LaneX(lane), 0, 0));
        }

        shapes.Mirrored(side => side
            .Quad(Palette.White, At(LaneWidth / 2, 0, length / 2), new Vector2(DividerWidth, length))
            .Quad(Palette.White, At(HalfWidth, 0, length / 2), new Vector2(DividerWidth, length)));
    }

    private static void AddKerb(MeshBuilder shapes, float length)
    {
        int stripes = CountStripes(length, TileLength / 2);
        var profile = new Vector2[stripes + 1];
        for (int i = 0; i < profile.Length; i++)
            profile[i] = new Vector2(KerbRadius, length * i / stripes);
        shapes.Lathe(Paint.Bands(KerbColor, Palette.White), At(KerbX, 0, length).Turned(-90, 0, 0), profile, 4, 190)
            .Disc(Palette.White, At(KerbX, 0, 0).Turned(-90, 0, 0), KerbRadius, 8)
            .Disc(Palette.White, At(KerbX, 0, length).Turned(90, 0, 0), KerbRadius, 8);
    }

    private static void AddHull(MeshBuilder shapes, float length)
    {
        const float Top = -0.03f;
        var corner = new Vector2(KerbX + KerbRadius - Thickness / 2, -Thickness / 2);
        var rounding = new Vector2(Thickness / 2);
        shapes.Extrude(Palette.Track, At(0, 0, length / 2),
        [
            new(KerbX + KerbRadius, Top), new(-KerbX - KerbRadius, Top),
            .. Outline.Arc(corner with { X = -corner.X }, rounding, 180, 270, 3),
            .. Outline.Arc(corner, rounding, 270, 360, 3),
        ], length);
    }

    private static void AddRailings(MeshBuilder shapes, float length)
    {
        int spans = Math.Max(1, (int)MathF.Round(length / BuntingSpan));
        float span = length / spans;
        foreach (float x in (ReadOnlySpan<float>)[-KerbX, KerbX])
        {
            for (int i = 0; i <= spans; i++)
            {
                var top = new Vector3(x, PostHeight, i * span);
                shapes.Lathe(Palette.White, top, [new(0.1f, -PostHeight), new(0.07f, 0)], 5)
                    .Sphere(Palette.Gold, top, 0.2f, 6, 4);
                if (i < spans)
                    shapes.AddBunting(top, top + Vector3.Forward * span, (int)(span / 1.7f), sag: span * 0.045f);
            }
        }
    }

    private static void AddStep(MeshBuilder shapes, float height)
    {
        const float Depth = 1.6f;
        const float Face = -0.05f;
        float top = height - 0.05f;
        shapes.Box(s_Wall, At(0, (top - Thickness) / 2, Face + Depth / 2),
                new Vector3(2 * KerbX, top + Thickness, Depth))
            .Mirrored(side => side
                .AddCandyPole(KerbColor, At(KerbX, -Thickness, 0), 0.5f, height + Thickness, 8)
                .Dome(Palette.Gold, At(KerbX, height, 0), 0.5f, 10, 3))
            .Box(Palette.White, At(0, height - 0.2f, Face), new Vector3(2 * KerbX, 0.39f, 0.16f));
        for (int lane = 0; lane < Palette.Lanes.Count; lane++)
        {
            shapes.RoundedBox(Palette.Lanes[lane], At(LaneX(lane), top / 2 - 0.15f, 0.15f),
                new Vector3(LaneWidth - 0.5f, top - 0.8f, 0.6f), 0.25f, 1);
            for (int i = 1; i <= 3; i++)
                shapes.AddChevron(Palette.White, At(LaneX(lane), top * i / 4 - 0.1f, -0.17f).Scaled(0.8f));
        }
    }
}
