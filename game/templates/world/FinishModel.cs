using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Game;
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
/// <param name="Tape">Its object is on the finish line, at chest height: the place for the line's trigger.</param>
/// <param name="Banner">The top of the arch, to be hidden before the camera flies through it.</param>
public sealed record FinishModel(IReadOnlyList<Transform> Points, SceneObject Banner, FinishTape Tape,
    ParticleEmitter Confetti)
{
    /// <summary>The z of the finish line, from the end of the last station.</summary>
    public const float LineZ = 12;

    /// <summary>The z of the podiums: a run of 1.5 s from the line.</summary>
    public const float PodiumZ = LineZ + 7;

    private const float StageRadius = 11.5f;
    private const float StageZ = PodiumZ + 3;
    private const float TrackLength = LineZ + LineDepth / 2;
    private const float LineDepth = 2.1f;
    private const float PillarX = TrackModel.KerbX + 0.15f;
    private const float PillarHeight = 6.2f;
    private const float TapeHeight = 1.15f;

    /// <summary>From further away the arch and the tents are all that can be made out.</summary>
    private const float DetailDistance = 130;

    private static readonly Vector2 s_ArchCentre = new(0, 0.55f);
    private static readonly Vector2 s_ArchRadii = new(4.1f, 5.8f);

    /// <summary>Builds straight under <paramref name="root"/>, whose origin is where the last station ends.</summary>
    public static FinishModel Build(Transform root)
    {
        MeshRenderer Part(string name, Action<MeshBuilder> build, Material material, float y, float z) =>
            root.AddModel(name, SharedAssets.Mesh((nameof(FinishModel), name), build), material, At(0, y, z));

        TrackModel.Build(root, TrackLength);
        Part("Floor", AddFloor, Materials.Matte(), 0, 0);
        Part("Pillars", AddPillars, Materials.Toy(), 0, LineZ);
        Part("Backdrop", AddBackdrop, Materials.Matte(), 0, StageZ);
        Part("Garland", AddGarland, BalloonModel.Material(Color.White), 0, StageZ).DrawnWithin(DetailDistance);
        Part("Shadows", AddShadows, Materials.Veil(), -BlobShadow.Lift, 0).DrawnWithin(DetailDistance);
        return new FinishModel(
            [.. Podium.All.Select(podium => podium.Build(root, PodiumZ))],
            Part(ObsFinish.RaisedPartName, AddBanner, Materials.Matte(), PillarHeight - 1.1f, LineZ).Object,
            BuildTape(root),
            Effects.Confetti(root, At(0, 0, PodiumZ)));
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
        const float Below = -0.02f;
        shapes.Quad(Paint.Chequer(Palette.White, Palette.Ink), At(0, TrackModel.PaintHeight, LineZ),
                new Vector2(2 * TrackModel.HalfWidth, LineDepth), 15, 3)
            .Disc(Paint.Stripes(Color.Hex(0xF3E9FF), Color.Hex(0xDCCBFF)), At(0, Below, StageZ), StageRadius, Rays)
            .Torus(Paint.Stripes(Palette.White, TrackModel.KerbColor), At(0, 0, StageZ), StageRadius, 0.38f, 42, 6, 301)
            .Lathe(Palette.Track, At(0, 0, StageZ),
                [new(0, -1.8f), new(StageRadius - 0.8f, -1.6f), new(StageRadius, -0.9f), new(StageRadius, 0)], Rays);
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

    private static void AddShadows(MeshBuilder shapes)
    {
        foreach (Podium podium in Podium.All)
            shapes.AddShadow(At(podium.X, 0, PodiumZ), Podium.Radius * 1.45f);
        shapes.AddShadow(At(0, 0, StageZ).Scaled(1, 1, 0.2f), 6);
    }

    /// <summary>An arch of balloons that frames the podiums.</summary>
    private static void AddGarland(MeshBuilder shapes)
    {
        Vector2[] arch = Outline.Arc(s_ArchCentre, s_ArchRadii, 0, 180, 16);
        for (int i = 0; i < arch.Length; i++)
        {
            Color color = FairShapes.Festive(Math.Min(i, arch.Length - 1 - i));
            shapes.Sphere(color, arch[i].WithZ(), 0.58f, 12, 7);
        }
    }

    private static void AddBackdrop(MeshBuilder shapes) => shapes
        .Group(At(0, 0, 0.2f), AddSunburst)
        .AddTent(Palette.Red, At(0, 0, 6).Scaled(5.2f, 6.6f, 4.4f), 20)
        .Mirrored(side => side
            .AddTent(Palette.Blue, At(7.6f, 0, 3).Turned(0, 30, 0).Scaled(2.2f, 2.8f, 2.2f))
            .AddCandyPole(Palette.Purple, At(8.5f, 0, -2), 0.14f, 6, 8, 6)
            .AddFlag(Palette.Yellow, At(8.5f, 6, -2).Scaled(1.3f))
            .AddBunting(new Vector3(8.5f, 5.9f, -2), new Vector3(0.1f, 10.2f, 6), 11, 0.7f));

    /// <summary>Fills the garland with a deep, calm colour, against which any runner stands out.</summary>
    private static void AddSunburst(MeshBuilder shapes)
    {
        Color[] rays = [Color.Hex(0x7A55E8), Color.Hex(0x9273F7)];
        var middle = new Vector2(0, 2.6f);
        Vector2[] rim =
        [
            .. Outline.Arc(s_ArchCentre, s_ArchRadii, 0, 180, 13),
            new(-s_ArchRadii.X, 0), new(-s_ArchRadii.X / 2, 0), new(s_ArchRadii.X / 2, 0), new(s_ArchRadii.X, 0),
        ];
        for (int i = 0; i < rim.Length; i++)
            shapes.Polygon(rays[i % 2], default, [middle, rim[i], rim[(i + 1) % rim.Length]]);

        Vector2[] star = Outline.Star(1, 0.48f);
        shapes.Mirrored(side => side
            .Polygon(Palette.Yellow, At(1.75f, 4.6f, -0.05f).Turned(0, 0, -20).Scaled(0.42f), star)
            .Polygon(Palette.White, At(2.7f, 3.6f, -0.05f).Turned(0, 0, -35).Scaled(0.24f), star));
    }
}
