using System.Numerics;
using SkiaSharp;

namespace Tern.UI;

/// <summary>The colours of a label's letters, outline and shadow.</summary>
internal readonly record struct TextPaint(Color Fill, Color Outline, Color Shadow, Vector2 ShadowOffset)
{
    // Keeps the smoothed edge of the letters away from the edge of the texture.
    private const float Margin = 2;

    /// <summary>Paints the text; the raster's area is relative to the point that the text is aligned to.</summary>
    public Raster Rasterise(TextLayout layout, float density)
    {
        using var letters = layout.ToPath();
        var drop = new SKPoint(ShadowOffset.X * layout.Scale, -ShadowOffset.Y * layout.Scale);
        var bounds = SKRect.Inflate(letters.Bounds, layout.Outline + Margin, layout.Outline + Margin);
        bounds.Union(SKRect.Create(bounds.Location + drop, bounds.Size));

        var (fill, outline, shadow) = (Fill, Outline, Shadow);
        return Raster.Paint(new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height), density, canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            if (!drop.IsEmpty)
                Draw(canvas, letters, drop, shadow, layout.Outline);
            if (layout.Outline > 0)
                Draw(canvas, letters, SKPoint.Empty, outline, layout.Outline);
            Draw(canvas, letters, SKPoint.Empty, fill, 0);
        });
    }

    private static void Draw(SKCanvas canvas, SKPath letters, SKPoint offset, Color color, float spread)
    {
        using var layer = new SKPaint { ColorF = new SKColorF(0, 0, 0, color.A) };
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = new SKColorF(color.R, color.G, color.B),
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * spread,
        };

        // Fill and stroke overlap, so a translucent colour is applied to the two together.
        canvas.SaveLayer(layer);
        canvas.Translate(offset);
        canvas.DrawPath(letters, paint);
        paint.IsStroke = true;
        if (spread > 0)
            canvas.DrawPath(letters, paint);
        canvas.Restore();
    }
}
