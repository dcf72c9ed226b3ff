using System;
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Graphics;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>
/// The end of the course: its own piece of track, the chequered arch with its tape, and the winners' stage.
/// </summary>
/// <param name="Points">
/// Where the runners stand, by finishing place. Each starts flush with the floor, below local y 0; moving it to local
/// y 0 raises its podium with it.
/// </param>
/// <param name="Banner">The top of the arch, to be hidden before the camera flies through it.</param>
public sealed record FinishModel(IReadOnlyList<Transform> Points, SceneObject Banner, FinishTape Tape)
{
    public const string BannerName = "Finish_02";

    /// <summary>The z of the finish line, from the end of the last station.</summary>
    public const float LineZ = 12;

    /// <summary>The z of the podiums: a run of 1.5 s from the line.</summary>
    public const float PodiumZ = LineZ + 7;

    private const float StageRadius = 9;
    private const float StageZ = PodiumZ + 3;
    private const float TrackLength = LineZ + 3;
    private const float PillarX = TrackModel.KerbX + 0.15f;
    private const float PillarHeight = 6.2f;
    private const float TapeHeight = 1.15f;
    private const float PodiumRadius = 1.08f;

    private static readonly Podium[] s_Podiums =
        [new(0, 1.7f, Palette.Gold), new(-2.25f, 1.2f, Color.Hex(0xB4C6E7)), new(2.25f, 0.85f, Palette.Bronze)];

    /// <summary>Builds straight under <paramref name="root"/>, whose origin is where the last station ends.</summary>
    public static FinishModel Build(Transform root)
    {
        TrackModel.Build(root, TrackLength);
        root.AddModel("Floor", SharedAssets.Mesh("FinishFloor", AddFloor), Materials.Matte());
        root.AddModel("Pillars", SharedAssets.Mesh("FinishPillars", AddPillars), at: At(0, 0, LineZ));
        root.AddModel("Backdrop", SharedAssets.Mesh("FinishBackdrop", AddBackdrop), Materials.Matte(), At(0, 0, StageZ));
        root.AddModel("Garland", SharedAssets.Mesh("FinishGarland", AddGarland), BalloonModel.Material(Color.White),
            At(0, 0, PodiumZ + 3));
        MeshRenderer banner = root.AddModel(BannerName, SharedAssets.Mesh("FinishBanner", AddBanner), Materials.Matte(),
            At(0, PillarHeight - 1.1f, LineZ));

        var points = new Transform[s_Podiums.Length];
        for (int place = 0; place < points.Length; place++)
            points[place] = BuildPodium(root, place);
        return new FinishModel(points, banner.Object, BuildTape(root));
    }

    private static Transform BuildPodium(Transform root, int place)
    {
        Podium podium = s_Podiums[place];
        Transform point = root.AddChild($"Podium{place + 1}", At(podium.X, podium.Height, PodiumZ))
            .AddChild("Point", At(0, -podium.Height, 0));
        point.AddModel("Podium", SharedAssets.Mesh((nameof(Podium), place), shapes => AddPodium(shapes, podium, place + 1)),
            at: At(0, TrackModel.PaintHeight, 0));
        return point;
    }

    private static FinishTape BuildTape(Transform root)
    {
        Transform tape = root.AddChild("Tape", At(0, TapeHeight, LineZ));
        Mesh half = SharedAssets.Mesh("FinishTape", shapes => shapes
            .Box(Palette.Red, At(PillarX / 2, 0, 0), new Vector3(PillarX, 0.36f, 0.03f))
            .Box(Palette.White, At(PillarX / 2, 0, 0), new Vector3(PillarX, 0.1f, 0.05f)));
        return tape.Object.Add(new FinishTape
        {
            halves =
            [
                tape.AddModel("Left", half, Materials.Matte(), At(-PillarX, 0, 0)).Transform,
                tape.AddModel("Right", half, Materials.Matte(), At(PillarX, 0, 0).Scaled(-1, 1, 1)).Transform,
            ],
        });
    }

    private static void AddFloor(MeshBuilder shapes)
    {
        const int Rays = 32;
        const float Below = -0.01f;
        shapes.Quad(Paint.Chequer(Palette.White, Palette.Ink), At(0, TrackModel.PaintHeight, LineZ),
                new Vector2(2 * TrackModel.HalfWidth, 2.1f), 15, 3)
            .Disc(Paint.Stripes(Color.Hex(0xF3E9FF), Color.Hex(0xDCCBFF)), At(0, Below, StageZ), StageRadius, Rays)
            .Torus(Paint.Stripes(Palette.White, TrackModel.KerbColor), At(0, 0, StageZ), StageRadius, 0.38f, 36, 6, 284)
            .Lathe(Palette.Track, At(0, 0, StageZ),
                [new(0, -1.8f), new(StageRadius - 0.5f, -1.6f), new(StageRadius + 0.3f, -0.9f), new(StageRadius + 0.3f, 0)],
                Rays);
    }

    private static void AddPillars(MeshBuilder shapes) => shapes.Mirrored(side => side
        .Lathe(Palette.Navy, At(PillarX, 0, 0), [new(0.85f, -0.2f), new(0.8f, 0.5f), new(0.45f, 0.75f)])
        .AddCandyPole(Palette.Red, At(PillarX, 0, 0), 0.45f, PillarHeight, 9)
        .Sphere(Palette.Gold, At(PillarX, PillarHeight + 0.3f, 0), 0.65f)
        .AddFlag(Palette.Red, At(PillarX, PillarHeight + 0.8f, 0).Scaled(1.8f)));

    private static void AddBanner(MeshBuilder shapes)
    {
        const float Height = 1.7f;
        const float Width = 2 * PillarX - 0.8f;
        shapes.RoundedBox(Palette.Red, default, new Vector3(2 * PillarX, Height + 0.4f, 0.5f), 0.2f, 1)
            .Quad(Paint.Chequer(Palette.White, Palette.Ink), At(0, 0, -0.27f).Turned(-90, 0, 0),
                new Vector2(Width, Height), 19, 3)
            .RoundedCylinder(Palette.Red, At(0, 0.45f, -0.1f).Turned(90, 0, 0), 1.5f, 0.6f, 0.15f, 20, 1)
            .Extrude(Palette.Gold, At(0, 0.4f, -0.45f), Outline.Star(1.2f, 0.6f), 0.2f, Palette.Orange);
    }

    private static void AddPodium(MeshBuilder shapes, Podium podium, int number)
    {
        const int Segments = 20;
        const float Lip = 0.16f;
        shapes.Lathe(podium.Color, default, [new(PodiumRadius - 0.06f, -podium.Height - 0.1f), new(PodiumRadius - 0.06f, -Lip)],
                Segments)
            .Lathe(Palette.White, default,
                [new(PodiumRadius - 0.06f, -Lip), new(PodiumRadius, -Lip / 2), new(PodiumRadius - 0.06f, 0), new(0.85f, 0)],
                Segments)
            .Disc(podium.Color.Lighter(0.35f), default, 0.85f, Segments);
        float size = MathF.Min(0.45f, (podium.Height - Lip) * 0.36f);
        shapes.Tube(Palette.Navy, At(0, -(podium.Height + Lip) / 2, 0.03f - PodiumRadius).Scaled(size), Numeral(number),
            0.2f, 6);
    }

    /// <summary>The stroke of the numeral 1, 2 or 3, from y -1 to 1.</summary>
    private static Vector3[] Numeral(int number) => number switch
    {
        1 => [new(-0.4f, 0.5f, 0), new(-0.05f, 0.8f, 0), new(0.1f, 0.85f, 0), new(0.1f, 0.6f, 0), new(0.1f, -0.85f, 0)],
        2 =>
        [
            .. Stroke(Outline.Arc(new Vector2(0, 0.38f), new Vector2(0.5f), 165, -45, 6)),
            new(-0.42f, -0.68f, 0), new(-0.48f, -0.83f, 0), new(-0.3f, -0.85f, 0), new(0.55f, -0.85f, 0),
        ],
        _ =>
        [
            .. Stroke(Outline.Arc(new Vector2(0, 0.47f), new Vector2(0.46f, 0.42f), 155, -90, 6)),
            .. Stroke(Outline.Arc(new Vector2(0, -0.42f), new Vector2(0.52f, 0.45f), 90, -155, 6)),
        ],
    };

    private static Vector3[] Stroke(Vector2[] points) => Array.ConvertAll(points, point => point.WithZ());

    /// <summary>An arch of balloons that frames the podiums.</summary>
    private static void AddGarland(MeshBuilder shapes)
    {
        Vector2[] arch = Outline.Arc(new Vector2(0, 0.6f), new Vector2(4.3f, 5.6f), 0, 180, 16);
        for (int i = 0; i < arch.Length; i++)
        {
            Color color = FairShapes.Festive(Math.Min(i, arch.Length - 1 - i));
            shapes.Sphere(color, arch[i].WithZ(), 0.58f, 12, 7);
        }
    }

    private static void AddBackdrop(MeshBuilder shapes) => shapes
        .AddTent(Palette.Red, At(0, 0, 4.8f).Scaled(3.9f, 4.4f, 3.4f), 20)
        .Mirrored(side => side
            .AddTent(Palette.Blue, At(6.1f, 0, 2.6f).Turned(0, 30, 0).Scaled(1.8f, 2.3f, 1.8f))
            .AddCandyPole(Palette.Purple, At(7.4f, 0, -1.5f), 0.14f, 5.5f, 8, 6)
            .AddFlag(Palette.Yellow, At(7.4f, 5.5f, -1.5f).Scaled(1.3f))
            .AddBunting(new Vector3(7.4f, 5.4f, -1.5f), new Vector3(0.1f, 7, 4.8f), 9));

    private readonly record struct Podium(float X, float Height, Color Color);
}
