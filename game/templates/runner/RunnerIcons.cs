/*
 * Sets up a stage with one posed runner for a picture of a skin or of a dance. Both entry points
 * build a RunnerModel, start a clip, turn the root and only then call Fit, which measures the bent
 * meshes as they stand. A dance also gets a drawn mark beside the runner.
 */
using System;
using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Graphics;
using static Kestrow.Templates.Palette;
using static Tern.Graphics.Placement;

namespace Kestrow.Templates;

/// <summary>Poses the runner for the shop's icons, in a square of <see cref="Span"/> around a stage's origin.</summary>
public static class RunnerIcons
{
    public const float Span = 2.6f;

    /// <summary>
    /// Kept free on each side, which leaves 2.44 of the 2.6 units to the runner.
    /// </summary>
    private const float Margin = 0.08f;

    /// <summary>By dance id: what tells of the motion that a still picture lacks.</summary>
    private static readonly Action<MeshBuilder>[] s_Marks = [Stars, MirrorBall, Swirl, Note, Cog, TurningArrow];

    /// <summary>Turned far enough to show something of what is worn on the back.</summary>
    public static void ArrangeSkin(Transform stage, Skin skin)
    {
        var runner = new RunnerModel(stage, [skin]);
        runner.Animator.Play(nameof(PlayerActState.Idle));
        runner.Root.LocalEuler = new Vector3(4, 204, 0);
        Fit(runner);
    }

    /// <summary>
    /// The id indexes both Dances.All and s_Marks, so a new dance needs a mark at the same place,
    /// or this throws. The marks hang on the stage and not on the runner, so Fit's scale does not
    /// touch them.
    /// </summary>
    public static void ArrangeDance(Transform stage, int id)
    {
        var runner = new RunnerModel(stage, [Skins.All[0]]);
        runner.Animator.Play(Dances.All[id].Name, Dances.SignatureShare);
        runner.Root.LocalEuler = new Vector3(4, 190, 0);
        Fit(runner, share: 0.88f);
        stage.AddModel("Marks", new MeshBuilder().Group(default, s_Marks[id]));

        // A dance's tile is narrower than its picture.
        stage.LocalScale = new Vector3(0.88f);
    }

    /// <summary>Centres the runner as it stands, and scales it to fill a share of the square.</summary>
    private static void Fit(RunnerModel runner, float share = 1)
    {
        // Only the rotation is applied, as scale and position are what is being worked out.
        var points = runner.Root.GetAllInChildren<SkinnedMeshRenderer>()
            .SelectMany(part => part.Bend()!.Positions)
            .Select(point => Vector3.Transform(point, runner.Root.LocalRotation)).ToList();
        Vector3 min = points.Aggregate(Vector3.Min), max = points.Aggregate(Vector3.Max);
        // The larger of width and height decides, so neither overflows. A runner 2 units tall and
        // less wide gets 2.44 / 2 = 1.22 at a full share, and its middle at height 1 is then moved
        // down by 1.22 to the origin.
        float scale = share * (Span - 2 * Margin) / float.Max(max.X - min.X, max.Y - min.Y);
        runner.Root.LocalScale = new Vector3(scale);
        runner.Root.LocalPosition = (min + max) * (-scale / 2);
    }

    private static void Stars(MeshBuilder marks) => marks.Mirrored(side => side
        .Polygon(Pink, At(0.92f, 0.9f, 0).Turned(0, 0, -15), Outline.Star(0.28f, 0.14f))
        .Polygon(Orange, At(0.95f, -0.4f, 0).Turned(0, 0, 15), Outline.Star(0.22f, 0.11f)));

    private static void MirrorBall(MeshBuilder marks) => marks
        .Rod(Steel, new(-0.86f, 1, 0), new(-0.86f, 1.22f, 0), 0.025f)
        .Sphere(Paint.Chequer(White, Purple), At(-0.86f, 0.8f, 0), 0.32f)
        .Polygon(Pink, At(0.98f, -0.4f, 0), Outline.Star(0.24f, 0.07f, tips: 4));

    /// <summary>
    /// The cone lies on the ring, about 0.95 from its middle, and points along the tangent, which
    /// makes the ring an arrow.
    /// </summary>
    private static void Swirl(MeshBuilder marks) => marks.Group(At(0, -0.85f, 0).Turned(-17, 0, 0), swirl => swirl
        .Torus(Pink, At(0, 0, 0).Turned(0, 120, 0), 0.95f, 0.06f, 20, degrees: 240)
        .Cone(Pink, At(-0.82f, 0, -0.47f).Along(new(-0.5f, 0, 0.87f)), 0.17f, 0.42f));

    private static void Note(MeshBuilder marks) => marks.Group(At(-0.98f, 0.6f, 0), note => note
        .Ellipsoid(Teal, At(-0.08f, 0, 0), new(0.16f, 0.13f, 0.1f))
        .Tube(Teal, At(0.04f, 0, 0), [default, new(0, 0.45f, 0), new(0.03f, 0.52f, 0), new(0.21f, 0.36f, 0)], 0.045f));

    private static void Cog(MeshBuilder marks) => marks.Group(At(0.9f, 0.86f, 0).Turned(90, 0, 0), cog => cog
        .Torus(Steel, default, 0.16f, 0.07f)
        .Around(8, (tooth, _) => tooth.Box(Steel, At(0, 0, 0.25f), new(0.1f, 0.1f, 0.13f))));

    private static void TurningArrow(MeshBuilder marks) => marks.Group(At(0, 0, 1).Turned(0, 0, 40), arrow => arrow
        .Torus(Green, At(0, 0, 0).Turned(90, 0, 0).Turned(0, 0, 90), 1.08f, 0.065f, 12, degrees: 80)
        .Cone(Green, At(0.83f, -0.68f, 0).Turned(0, 0, 135), 0.19f, 0.34f));
}
