using System;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Tern.Graphics;

namespace Tern.UI;

/// <summary>
/// A sprite drawn from SVG text, when it is first shown and as finely as it is shown. The root element's width and
/// height (or its view box) are the natural size; <c>data-border="left bottom right top"</c>, or one number for all
/// four, states the borders of a sliced image. <c>data-density</c> is the most pixels to a unit that a soft picture
/// needs, however large it is shown.
/// </summary>
public sealed class SvgSprite : Sprite
{
    private const long CacheBytes = 96 << 20;
    private const float TextureDensity = 2;

    private static readonly RasterCache<(SvgSprite Sprite, float Density)> s_Cache = new(CacheBytes);

    private readonly string m_Source;
    private readonly float m_MaxDensity;
    private SKSvg? m_Drawing;
    private Texture? m_Texture;

    static SvgSprite() => StaticState.OnReset(s_Cache.Clear);

    /// <exception cref="FormatException">The root element states no size, or a malformed border.</exception>
    public SvgSprite(string source)
    {
        m_Source = source;
        using var root = XmlReader.Create(
            new StringReader(source), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        root.MoveToContent();
        Size = ReadSize(root);
        m_MaxDensity = Numbers(root, "data-density") is [> 0 and var density] ? density : float.PositiveInfinity;
        Border = Numbers(root, "data-border") switch
        {
            [] => Vector4.Zero,
            [var all] => new Vector4(all),
            [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
            _ => throw new FormatException("data-border takes one number or four."),
        };
    }

    /// <summary>The picture at twice its natural size, for users other than the canvas.</summary>
    public override Texture Texture => m_Texture.IsAlive() ? m_Texture : m_Texture = Rasterise(TextureDensity).Texture;

    public override Rect Rect => new(0, 0, Texture.Width, Texture.Height);

    public override Rect Uv => new(0, 0, 1, 1);

    public override Texture TextureFor(float pixelsPerUnit)
    {
        float density = Math.Min(Raster.DensityFor(pixelsPerUnit), m_MaxDensity);
        return s_Cache.Get((this, density), static key => key.Sprite.Rasterise(key.Density)).Texture;
    }

    protected override void OnDestroy()
    {
        m_Texture?.DestroyNow();
        m_Drawing?.Dispose();
        m_Drawing = null;
    }

    private static Vector2 ReadSize(XmlReader root) =>
        (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            ([> 0 and var width], [> 0 and var height], _) => new Vector2(width, height),
            (_, _, [_, _, > 0 and var width, > 0 and var height]) => new Vector2(width, height),
            _ => throw new FormatException("The picture has neither a width and height nor a view box."),
        };

    private static float[] Numbers(XmlReader root, string attribute) =>
    [
        .. (root.GetAttribute(attribute) ?? "").Replace("px", "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    private Raster Rasterise(float density) => Raster.Paint(new Rect(Vector2.Zero, Size), density, Paint);

    private void Paint(SKCanvas canvas)
    {
        m_Drawing ??= SKSvg.CreateFromSvg(m_Source);
        if (m_Drawing.Picture is not { } picture)
            return;
        canvas.Scale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
