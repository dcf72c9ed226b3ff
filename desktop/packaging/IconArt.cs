/*
 * Builds the program's icon from the title logo and draws it at any size. FromLogo moves the
 * contents of the logo's first group into a new square SVG, clipped to a rounded tile, and keeps
 * only the resulting text. Render parses that text afresh on each call, so one instance can serve
 * many sizes, each drawn from vectors and not shrunk from a larger picture.
 */
using System;
using System.Globalization;
using System.Linq;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kestrow.Packaging;

/// <summary>The program's icon: the logo's balloon, without its letters, on a tile of the game's sea.</summary>
internal sealed class IconArt
{
    /// <summary>
    /// The drawing's side in SVG units, not pixels. The tile and the balloon's transform are laid
    /// out in this space, and Render divides by it.
    /// </summary>
    private const int Side = 256;

    private static readonly XNamespace s_Svg = "http://www.w3.org/2000/svg";

    private readonly string m_Svg;

    private IconArt(string svg) => m_Svg = svg;

    /// <param name="logo">The title logo, whose first group is the balloon.</param>
    public static IconArt FromLogo(string logo)
    {
        // Only a direct child of the root in the SVG namespace counts, so a group nested deeper or
        // without the namespace is not found. Text that is not XML fails earlier, in Parse.
        XElement balloon = XDocument.Parse(logo).Root?.Elements(s_Svg + "g").FirstOrDefault()
            ?? throw new FormatException("The logo has no balloon: its first group is missing.");

        // The balloon leans as in the logo, and its string runs off the bottom of the tile.
        var tile = new XElement(s_Svg + "svg",
            new XAttribute("width", Side), new XAttribute("height", Side),
            new XAttribute("viewBox", $"0 0 {Side} {Side}"),
            new XAttribute("stroke-linecap", "round"), new XAttribute("stroke-linejoin", "round"),
            new XElement(s_Svg + "defs",
                new XElement(s_Svg + "linearGradient", new XAttribute("id", "sea"),
                    new XAttribute("x1", 0), new XAttribute("y1", 0), new XAttribute("x2", 0), new XAttribute("y2", 1),
                    Stop(0, "#7fe3f0"), Stop(1, "#1fa5c4")),
                new XElement(s_Svg + "clipPath", new XAttribute("id", "tile"), Tile())),
            Tile(new XAttribute("fill", "url(#sea)")),
            new XElement(s_Svg + "g", new XAttribute("clip-path", "url(#tile)"),
                new XElement(s_Svg + "g", new XAttribute("transform", "translate(128 104) rotate(12) scale(1.3)"),
                    balloon.Elements())),
            Tile(
                new XAttribute("fill", "none"), new XAttribute("stroke", "#2b2860"),
                new XAttribute("stroke-width", 10)));
        return new IconArt(tile.ToString(SaveOptions.DisableFormatting));
    }

    /// <returns>The icon as a PNG file, <paramref name="size"/> pixels square.</returns>
    public byte[] Render(int size)
    {
        using var svg = SKSvg.CreateFromSvg(m_Svg);
        // The picture belongs to svg, which must stay undisposed until the drawing is done.
        SKPicture picture = svg.Picture ?? throw new FormatException("The icon's drawing is empty.");
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // The cast keeps this from being an integer division: 16 / 256 would be 0, where
            // 0.0625 is wanted.
            canvas.Scale(size / (float)Side);
            canvas.DrawPicture(picture);
        }
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static XElement Stop(double offset, string colour) => new(s_Svg + "stop",
        new XAttribute("offset", offset.ToString(CultureInfo.InvariantCulture)), new XAttribute("stop-color", colour));

    /// <summary>
    /// Spans 8 to 248 on both axes. The outline is 10 wide and centred on that edge, so it reaches
    /// from 3 to 253 and is not cut off by the picture's border.
    /// </summary>
    private static XElement Tile(params XAttribute[] paint) => new(s_Svg + "rect",
        new XAttribute("x", 8), new XAttribute("y", 8), new XAttribute("width", Side - 16),
        new XAttribute("height", Side - 16), new XAttribute("rx", 56), paint);
}
