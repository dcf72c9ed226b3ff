using System;
using System.Collections;
using System.Linq;
using System.Numerics;
using Tern;
using Tern.Assets;
using Tern.Graphics;
using Tern.Physics;

namespace Kestrow.Templates;

/// <summary>
/// Uses the logo's frames for what would cause a hitch at its first use: building the screens, painting the icons,
/// and compiling the contact solver.
/// </summary>
public sealed class WarmUp : Component
{
    private const int SolverSteps = 10;

    protected override void OnStart()
    {
        // Nobody sees a hitch without a window.
        if (Drawing.Device == null)
            return;
        Object.MakePersistent();
        StartRoutine(Run());
    }

    private static IEnumerator Run()
    {
        yield return null;
        DropBall();
        foreach (string path in BuiltInResources.Paths.Where(IsSlowToBuild).ToList())
        {
            yield return null;
            BuiltInResources.Load(path);
        }
    }

    private static bool IsSlowToBuild(string path) =>
        path.StartsWith(UIKit.PanelFolder + "GamePanel/", StringComparison.Ordinal)
        || path.Contains("Icon/", StringComparison.Ordinal);

    private static void DropBall()
    {
        var scene = Scenes.Create(nameof(WarmUp), ownPhysics: true);
        var floor = new SceneObject("Floor");
        floor.MoveToScene(scene);
        floor.Add<BoxCollider>();

        var ball = new SceneObject("Ball");
        ball.MoveToScene(scene);
        ball.Transform.Position = Vector3.UnitY;
        ball.Add<SphereCollider>();
        ball.Add<RigidBody>();

        for (int step = 0; step < SolverSteps; step++)
            scene.Physics.Step();
        Scenes.Unload(scene);
    }
}
