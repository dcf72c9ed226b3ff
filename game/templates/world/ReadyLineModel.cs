using System;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>The line across the track at which a station begins, and the gate that announces it.</summary>
public static class ReadyLineModel
{
    private const float LineDrawDistance = 90;
    private const float GateDrawDistance = 140;
    private const float SignHeight = 4.1f;
    private const float SignRadius = 1.15f;

    /// <summary>Paints a line in the station's colour, centred on <paramref name="z"/>.</summary>
    public static MeshRenderer Build(Transform parent, float z, Color color) =>
        parent.AddModel("ReadyLineMark", SharedAssets.Mesh((nameof(ReadyLineModel), color), shapes => shapes
                .Quad(Paint.Stripes(color, color.Lighter(0.2f)), default,
                    new Vector2(2 * TrackModel.HalfWidth, 0.8f), 15)
                .Quad(Palette.White, At(0, 0, -0.49f), new Vector2(2 * TrackModel.HalfWidth, 0.18f))
                .Quad(Palette.White, At(0, 0, 0.49f), new Vector2(2 * TrackModel.HalfWidth, 0.18f))),
            Materials.Matte(), At(0, TrackModel.PaintHeight, z)).DrawnWithin(LineDrawDistance);

    /// <summary>
    /// Stands a round sign on each kerb. Nothing spans the track, so no camera's view is crossed. One draw.
    /// </summary>
    /// <param name="emblem">
    /// Adds what the signs show, within a circle of radius 1 in the x-y plane and seen from -z; a star if null.
    /// </param>
    public static MeshRenderer BuildGate(Transform parent, float z, Color color, Action<MeshBuilder>? emblem = null)
    {
        var shapes = new MeshBuilder();
        foreach (float x in (ReadOnlySpan<float>)[-TrackModel.KerbX, TrackModel.KerbX])
            shapes.Group(At(x, 0, 0), sign => AddSign(sign, color, emblem ?? AddStar));
        return parent.AddModel("Gate", shapes, Materials.Toy(), At(0, 0, z)).DrawnWithin(GateDrawDistance);
    }

    private static void AddStar(MeshBuilder shapes) =>
        shapes.Extrude(Palette.White, default, Outline.Star(0.9f, 0.45f), 0.1f);

    private static void AddSign(MeshBuilder shapes, Color color, Action<MeshBuilder> emblem)
    {
        Placement board = At(0, SignHeight, 0).Turned(-90, 0, 0);
        shapes.Lathe(color, default, [new(0.62f, -0.1f), new(0.58f, 0.45f), new(0.2f, 0.7f)], 10)
            .AddCandyPole(color, default, 0.22f, SignHeight - SignRadius, 6, 8)
            .Lathe(Palette.White, board,
                [new(0, -0.15f), new(SignRadius + 0.2f, -0.1f), new(SignRadius + 0.2f, 0.12f), new(SignRadius, 0.2f)],
                18)
            .Disc(color, board with { Position = new Vector3(0, SignHeight, -0.2f) }, SignRadius, 18)
            .Group(At(0, SignHeight, -0.26f).Scaled(0.95f), emblem);
    }
}
