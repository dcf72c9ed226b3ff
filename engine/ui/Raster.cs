using System;
using System.Numerics;
using SkiaSharp;
using Tern.Graphics;

namespace Tern.UI;

/// <summary>A texture painted from shapes, and the area in canvas units that it covers.</summary>
internal readonly record struct Raster(Texture Texture, Rect Area)
{
    private const float LongestSide = 2048;

    // Elements seldom sit on whole pixels, and a texture of exactly the screen's density blurs in between.
    private const float Oversampling = 1.4f;

    /// <summary>
    /// The density to paint at. It rises in steps, so resizing the window or an element rarely repaints.
    /// </summary>
    public static float DensityFor(float pixelsPerUnit) =>
        MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(Math.Max(pixelsPerUnit, 0.01f) * Oversampling)) / 2);

    /// <summary>Runs <paramref name="paint"/> in canvas units, from the top left of the area and with y down.</summary>
    public static Raster Paint(Rect area, float density, Action<SKCanvas> paint)
    {
        density = Math.Min(density, LongestSide / Math.Max(area.Width, area.Height));
        var pixels = Vector2.Max(Vector2.Round(area.Size * density), Vector2.One);
        var texture = Texture.Painted((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / area.Width, pixels.Y / area.Height);
            paint(canvas);
        });
        return new Raster(texture, area);
    }
}
