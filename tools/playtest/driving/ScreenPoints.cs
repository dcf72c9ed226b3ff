using System.Numerics;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Kestrow.Playtest;

/// <summary>Where things appear on the screen, in pixels.</summary>
public static class ScreenPoints
{
    /// <summary>The middle of a UI element.</summary>
    public static Vector2 Of(Component element) => element.UIRect.ScreenRect.Center;

    /// <summary>A place in the race, or null when the camera doesn't show it.</summary>
    public static Vector2? Of(Vector3 place) =>
        Camera.Main!.WorldToScreen(place) is { Z: > 0 } point && new Rect(Vector2.Zero, Screen.Size).Contains(point.XY)
            ? point.XY
            : null;

    /// <summary>A point given in shares of the screen's width and height.</summary>
    public static Vector2 At(float x, float y) => new Vector2(x, y) * Screen.Size;
}
