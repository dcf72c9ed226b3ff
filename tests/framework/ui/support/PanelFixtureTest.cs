using System;
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.Assets;
using Tern.Graphics;
using Tern.UI;
using Xunit;

namespace Ostrel.Tests;

/// <summary>An engine with a bare UI root, on which a test registers the templates that it needs.</summary>
public abstract class PanelFixtureTest : EngineTest
{
    protected static readonly Vector2 ElementSize = new(100, 60);

    protected PanelFixtureTest() => InstallRoot();

    protected static UIMgr UI => UIMgr.S;

    /// <summary>Needed again after a restart.</summary>
    protected static void InstallRoot()
    {
        PanelData.PREFIX_PATH = PageData.PREFIX_PATH = "Resources/Fixtures/{0}";
        BuiltInResources.Register("UI/UIRoot", BuildRoot);
    }

    /// <summary>Registers a panel that fills the screen. Its template is named after its id.</summary>
    protected static void RegisterPanel<T>(
        Enum id, Action<T>? build = null, bool singleton = true, int cacheCount = 0, Type? declared = null)
        where T : AbstractPanel
    {
        UIDataTable.AddPanelData(id, declared, id.ToString(), singleton, cacheCount);
        RegisterTemplate(id, build);
    }

    protected static void RegisterTemplate<T>(Enum id, Action<T>? build = null) where T : Component =>
        BuiltInResources.Register($"Fixtures/{id}", () =>
        {
            var root = UIRect.Create(id.ToString()).Stretch().Object;
            root.Add<Canvas>();
            root.Add<Raycaster>();
            root.Add(build);
            return root;
        });

    /// <summary>Adds an element in a row of its own, so that no two of a panel's elements overlap.</summary>
    protected static T AddElement<T>(Component parent, string name = "Element") where T : Component
    {
        var position = new Vector2(0, -ElementSize.Y * (parent.Transform.Children.Count + 1));
        return UIRect.Create(name, parent.Transform).Place(Anchor.Top, position, ElementSize).Object.Add<T>();
    }

    protected static Button AddButton(Component parent) => AddElement<Image>(parent, "Button").Object.Add<Button>();

    /// <summary>Opens a panel and lets the manager show it.</summary>
    protected T Open<T>(Enum id, params object[] args) where T : AbstractPanel
    {
        UI.OpenPanel(id, args);
        Host.Step();
        return Assert.IsAssignableFrom<T>(UI.FindPanel(id));
    }

    private static SceneObject BuildRoot()
    {
        var root = new SceneObject("UIRoot");
        var canvas = Canvas.CreateRoot("Canvas", root.Transform);
        var hideRoot = UIRect.Create("HideRoot", canvas.Transform).Stretch();
        hideRoot.Object.Active = false;
        root.Add(new UIRoot
        {
            m_RootCanvas = canvas,
            m_UICamera = new SceneObject("Camera", root.Transform).Add<Camera>(),
            m_PanelRoot = UIRect.Create("PanelRoot", canvas.Transform).Stretch(),
            m_HideRoot = hideRoot,
        });
        return root;
    }
}
