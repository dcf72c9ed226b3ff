/*
 * Registers a painter under each icon's path. A painter makes a temporary stage, lets its callback
 * arrange a model there, paints the portrait and destroys the stage, so that no model is left in
 * the scene.
 */
using System;
using System.Linq;
using System.Numerics;
using Kestrow.Game;
using Tern;
using Tern.Assets;
using Tern.Graphics;

namespace Kestrow.Templates;

/// <summary>The icons of skins, dances and held items, painted from the models themselves.</summary>
public static class ModelIcons
{
    /// <summary>
    /// RacerTemplate builds this many held items too, which keeps icons and items in step.
    /// </summary>
    public const int ItemChoices = 3;

    public static string Poker(int item) => $"UI/ItemIcon/Poke{item}";

    public static string Lob(int item) => $"UI/ItemIcon/Hit{item}";

    public static void Register()
    {
        foreach (var (id, skin) in Skins.All.Index())
            Register(SkinItem.IconOf(id), Vector3.Zero, RunnerIcons.Span,
                stage => RunnerIcons.ArrangeSkin(stage, skin));
        foreach (int id in Enumerable.Range(0, Dances.All.Count))
            Register(WinActItem.IconOf(id), Vector3.Zero, RunnerIcons.Span,
                stage => RunnerIcons.ArrangeDance(stage, id));
        foreach (int item in Enumerable.Range(0, ItemChoices))
        {
            Register(Poker(item), new Vector3(0.32f, 0.32f, 0), span: 1.2f, stage =>
            {
                // Held items point along +z: -90 stands them up, and the stage's -45 leans them to
                // the upper right. The centre at (0.32, 0.32) then lies about 0.45 along the item.
                stage.AddModel("Item", HeldItems.Poker(item)).Transform.LocalEuler = new Vector3(-90, 0, 0);
                stage.LocalEuler = new Vector3(0, 0, -45);
            });
            Register(Lob(item), Vector3.Zero, span: 0.85f, stage =>
                stage.AddModel("Item", HeldItems.Lob(item)).Transform.LocalEuler = new Vector3(-25, 25, 0));
        }
    }

    private static void Register(string path, Vector3 centre, float span, Action<Transform> arrange) =>
        BuiltInResources.Register(path, () =>
        {
            var stage = new SceneObject("Stage");
            arrange(stage.Transform);
            var icon = ModelPortrait.Paint(stage.Transform, centre, span, UIKit.Ink);
            // This has to follow Paint, which needs the model.
            stage.DestroyNow();
            return icon;
        });
}
