using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel.Tests;

/// <summary>
/// A canvas of 720 × 1280 before a UI camera, on a screen of half that size: pixels, canvas units and world units
/// all differ, so that mixing them up shows.
/// </summary>
public abstract class WidgetTest : PanelFixtureTest
{
    protected WidgetTest()
    {
        Screen.Resize(360, 640);
        var root = UI.uiRoot!;
        (root.uiCamera.Orthographic, root.uiCamera.OrthographicSize) = (true, 6.4f);
        (root.rootCanvas.Mode, root.rootCanvas.Camera) = (CanvasMode.Camera, root.uiCamera);
        root.rootCanvas.Object.Add<CanvasScaler>();
        Stage = root.m_PanelRoot;
    }

    protected UIRect Stage { get; }

    protected UIRect Box(float width = 100, float height = 100, Transform? parent = null, float x = 0, float y = 0) =>
        UIRect.Create("Box", parent ?? Stage).Place(Anchor.Center, new Vector2(x, y), new Vector2(width, height));

    /// <summary>Adds a component to a new element.</summary>
    protected T Put<T>(T component, Transform? parent = null) where T : Component =>
        Box(parent: parent).Object.Add(component);

    protected Button NewButton(Transform? parent = null) => Put(new Image(), parent).Object.Add<Button>();

    /// <summary>A scroll view of 300 × 450 that takes the pointer.</summary>
    protected T NewScrollView<T>(T view) where T : ScrollView => Box(300, 450).Object.Add<Image>().Object.Add(view);

    /// <summary>The pixel at a distance in canvas units from the middle of the screen.</summary>
    protected Vector2 Pixel(float x, float y) => Stage.LocalToScreen(new Vector2(x, y));

    /// <summary>Where an element's middle is, in canvas units from the middle of the screen.</summary>
    protected Vector2 Middle(UIRect element) =>
        Stage.PointToLocal(element.PointToWorld(element.Rect.Center.WithZ())).XY;
}
