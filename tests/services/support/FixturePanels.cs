using System;
using System.Numerics;
using Tern;
using Tern.Assets;
using Tern.UI;

namespace Ostrel.Services.Tests;

/// <summary>Bare templates for the panels of which the game ships none.</summary>
internal static class FixturePanels
{
    private static readonly Vector2 s_RowSize = new(100, 60);

    /// <summary>Registers a panel that fills the screen, built on its root.</summary>
    public static void Register(Enum id, Func<UIRect, AbstractPanel> build)
    {
        PanelData.PREFIX_PATH = "Resources/Fixtures/{0}";
        UIDataTable.AddPanelData(id, null, $"{id}");
        BuiltInResources.Register($"Fixtures/{id}", () =>
        {
            var root = UIRect.Create($"{id}").Stretch();
            root.Object.Add<Canvas>();
            root.Object.Add<Raycaster>();
            return root.Object.Add(build(root)).Object;
        });
    }

    /// <summary>Adds an element below the earlier ones, so that none overlap.</summary>
    public static T Row<T>(this UIRect parent, string name = "Row") where T : Component
    {
        var position = new Vector2(0, -s_RowSize.Y * (parent.Children.Count + 1));
        return UIRect.Create(name, parent).Place(Anchor.Top, position, s_RowSize).Object.Add<T>();
    }

    public static Button ButtonRow(this UIRect parent, bool visible = true)
    {
        var button = parent.Row<Image>().Object.Add<Button>();
        button.Object.Active = visible;
        return button;
    }
}
