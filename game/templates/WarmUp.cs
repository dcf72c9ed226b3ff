using System;
using System.Collections;
using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Ostrel;
using Tern;
using Tern.Assets;
using Tern.Graphics;
using Tern.Physics;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>
/// Does behind the logo what would cause a hitch at its first use: it draws the screens and the icons once, so that
/// their pictures are painted, and has the contact solver compiled. What the logo leaves no time for is left undone.
/// </summary>
public sealed class WarmUp : Component
{
    private const int SolverSteps = 10;
    private const int IconsPerFrame = 5;
    private const int UnderEveryPanel = -1000;

    private static readonly UIID[] s_Screens = [UIID.ShopPanel, UIID.GamingPanel, UIID.EndPanel];

    protected override void OnStart()
    {
        // Nobody sees a hitch without a window.
        if (Drawing.Device != null)
            StartRoutine(Run());
    }

    private static IEnumerator Run()
    {
        LogoPanel? logo;
        while ((logo = Scenes.FindFirst<LogoPanel>()) == null)
            yield return null;
        yield return null;
        DropBall();

        var icons = BuiltInResources.Paths.Where(path => path.Contains("Icon/", StringComparison.Ordinal)).ToList();
        foreach (var show in s_Screens.Select(BareCopyOf).Concat(icons.Chunk(IconsPerFrame).Select(IconSheet)))
        {
            show.Add(new Canvas { OverrideSorting = true, SortingOrder = UnderEveryPanel });
            show.Transform.SetParent(UIMgr.S.uiRoot!.m_PanelRoot, keepWorldPose: false);
            yield return Wait.EndOfFrame;
            show.DestroyNow();
            yield return null;
            if (!logo.IsAlive() || !logo.Object.ActiveInHierarchy)
                yield break;
        }
    }

    /// <summary>All that a screen can show, without its behaviour.</summary>
    private static SceneObject BareCopyOf(UIID screen)
    {
        var template = BuiltInResources.Require<SceneObject>(PanelTemplates.PathOf(screen));
        var copy = template.Copy(UIMgr.S.uiRoot!.m_HideRoot);
        foreach (var part in copy.GetAllInChildren<Component>(includeInactive: true))
        {
            part.Object.Active = true;
            if (part is not (Tern.Transform or Graphic))
                part.DestroyNow();
        }
        return copy;
    }

    private static SceneObject IconSheet(string[] paths)
    {
        var sheet = UIRect.Create("Icons", UIMgr.S.uiRoot!.m_HideRoot);
        foreach (string path in paths)
            sheet.Icon(path, 0, 0, size: 160);
        return sheet.Object;
    }

    private static void DropBall()
    {
        var scene = Scenes.Create(nameof(WarmUp), ownPhysics: true);
        var floor = new SceneObject("Floor");
        floor.MoveToScene(scene);
        floor.Add<BoxCollider>();

        var ball = new SceneObject("Ball");
        ball.MoveToScene(scene);
        ball.Transform.Position = Vector3.Up;
        ball.Add<SphereCollider>();
        ball.Add<RigidBody>();

        for (int step = 0; step < SolverSteps; step++)
            scene.Physics.Step();
        Scenes.Unload(scene);
    }
}
