using System.Numerics;
using Kestrow.Testing;
using Tern.UI;

namespace Tern.Tests;

/// <summary>Starts each test with an overlay canvas whose units are the pixels of a 720 by 1280 screen.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest() => Root = Canvas.CreateRoot("Root");

    protected static Vector2 Middle => Screen.Size / 2;

    protected Canvas Root { get; }

    /// <summary>A plain image in the middle of its parent.</summary>
    protected UIRect Box(string name, Transform? parent = null, float width = 100, float height = 100)
    {
        var box = UIRect.Create(name, parent ?? Root.Transform).Place(Anchor.Center, default, new(width, height));
        box.Object.Add<Image>();
        return box;
    }

    protected static void AssertOnScreen(Rect expected, UIRect element)
    {
        Near.Equal(expected.Min, element.ScreenRect.Min, 0.1f);
        Near.Equal(expected.Size, element.ScreenRect.Size, 0.1f);
    }
}
