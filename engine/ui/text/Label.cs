using System;
using System.Numerics;
using Tern.Graphics;

namespace Tern.UI;

/// <summary>Shows text in a system font. Fonts differ between machines, so it shrinks to fit by default.</summary>
public class Label : Graphic
{
    private const long CacheBytes = 32 << 20;

    private static readonly RasterCache<(TextBlock Block, TextPaint Paint, float Density)> s_Cache = new(CacheBytes);

    static Label() => StaticState.OnReset(s_Cache.Clear);

    public string Text { get; set; } = "";

    public Font? Font { get; set; }

    public int FontSize { get; set; } = 32;

    public bool Bold { get; set; }

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Breaks lines that are too long. Line feeds always break.</summary>
    public bool Wrap { get; set; }

    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Text that does not fit at this size overflows the rectangle.</summary>
    public int MinFontSize { get; set; } = 8;

    /// <summary>How far the outline reaches beyond the letters; it shrinks with them.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Zero is no shadow; a negative y puts it below.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.35f);

    /// <summary>The width of the text unwrapped and unshrunk.</summary>
    public float PreferredWidth => new TextLayout(Block with { Wrap = false, MinSize = Block.Size }).Size.X;

    private TextBlock Block
    {
        get
        {
            int size = Math.Max(1, Font is { IsDynamic: false } ? Font.LineHeight : FontSize);
            int minSize = ShrinkToFit ? Math.Clamp(MinFontSize, 1, size) : size;
            var box = Vector2.Round(this.UIRect.Size);
            return new TextBlock(Text, Font?.Family, Bold, size, minSize, OutlineWidth, Wrap, box, Alignment);
        }
    }

    protected override Texture? OnBuild(Geometry geometry, float pixelsPerUnit)
    {
        if (string.IsNullOrWhiteSpace(Text))
            return null;

        // Plain text is painted white and tinted, so that changing its colour costs nothing.
        bool plain = OutlineWidth <= 0 && ShadowOffset == Vector2.Zero;
        var paint = new TextPaint(plain ? Color.White : Color.WithAlpha(1), OutlineColor, ShadowColor, ShadowOffset);
        var (texture, area) = s_Cache.Get(
            (Block, paint, Raster.DensityFor(pixelsPerUnit)),
            static key => key.Paint.Rasterise(new TextLayout(key.Block), key.Density));

        var rect = this.UIRect.Rect;
        var placed = new Rect(rect.Min + rect.Size * Alignment + area.Min, area.Size);
        geometry.AddRect(placed, new Rect(0, 0, 1, 1), plain ? Color : Color.White.WithAlpha(Color.A));
        return texture;
    }
}
