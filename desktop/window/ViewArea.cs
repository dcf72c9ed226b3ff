using System;
using System.Numerics;

namespace Kestrow.Desktop;

/// <summary>The part of the window that shows the game, in pixels from the window's bottom left.</summary>
internal readonly record struct ViewArea(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight)
{
    private const float Narrowest = 9f / 21;
    private const float Widest = 3f / 4;

    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    /// <summary>The whole window, or its middle when the window is narrower than 9:21 or wider than 3:4.</summary>
    public static ViewArea Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(windowWidth, 1);
        windowHeight = Math.Max(windowHeight, 1);
        int width = Math.Min(windowWidth, (int)MathF.Round(windowHeight * Widest));
        int height = Math.Min(windowHeight, (int)MathF.Round(windowWidth / Narrowest));
        return new ViewArea(
            (windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowWidth, windowHeight);
    }

    /// <summary>The screen point at the middle of a window pixel, which is counted from the top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(pixel.X + 0.5f - X, WindowHeight - pixel.Y - 0.5f - Y);
}
