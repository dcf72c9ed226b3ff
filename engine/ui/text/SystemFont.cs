/*
 * Turns characters into outlines and advances that are loaded once at a fixed size and scaled to
 * whatever size is asked for. Get hands out one shared instance per family and weight. Measure and
 * AddShapes both go through GlyphOf, so measured widths match the drawn ones. GlyphOf calls
 * LoadGlyph only for a character it has not met.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using SkiaSharp;

namespace Tern.UI;

/// <summary>
/// An installed typeface and its fallbacks, as the shape and advance of each character. What is installed does not
/// depend on the application, so these are kept for the life of the process.
/// </summary>
internal sealed class SystemFont
{
    private const float ShapeSize = 256;

    private static readonly string[] s_DefaultFamilies =
        ["Nunito", "Trebuchet MS", "Ubuntu", "Noto Sans", "URW Gothic", "DejaVu Sans"];

    private static readonly Dictionary<(string?, bool), SystemFont> s_Fonts = [];

    private readonly Dictionary<Rune, (SKPath? Shape, float Advance)> m_Glyphs = [];
    private readonly SKFontStyle m_Style;
    private readonly SKTypeface m_Typeface;

    private SystemFont(string? family, bool bold)
    {
        var fonts = SKFontManager.Default;
        var installed = fonts.FontFamilies.ToHashSet(StringComparer.OrdinalIgnoreCase);
        // Stays null when neither the family nor a default is installed, which leaves the choice
        // to Skia.
        string? chosen = family != null && installed.Contains(family)
            ? family
            : s_DefaultFamilies.FirstOrDefault(installed.Contains);
        m_Style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        m_Typeface = SKTypeface.FromFamilyName(chosen, m_Style) ?? SKTypeface.Default;
    }

    public static SystemFont Get(string? family, bool bold)
    {
        if (!s_Fonts.TryGetValue((family, bold), out var font))
            s_Fonts[(family, bold)] = font = new SystemFont(family, bold);
        return font;
    }

    /// <summary>The width of a line at font size 1.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        float width = 0;
        // Runes keep a surrogate pair together as one character.
        foreach (var character in line.EnumerateRunes())
            width += GlyphOf(character).Advance;
        return width;
    }

    /// <summary>Adds the shapes of a line whose baseline starts at <paramref name="pen"/>.</summary>
    public void AddShapes(SKPathBuilder path, string line, float size, SKPoint pen)
    {
        foreach (var character in line.EnumerateRunes())
        {
            var (shape, advance) = GlyphOf(character);
            // A glyph without an outline still moves the pen, so the text after it stays in place.
            if (shape != null)
                path.AddPath(shape, SKMatrix.CreateScaleTranslation(size / ShapeSize, size / ShapeSize, pen.X, pen.Y));
            pen.X += advance * size;
        }
    }

    private (SKPath? Shape, float Advance) GlyphOf(Rune character)
    {
        // Control characters such as tabs take the glyph of a space.
        if (!m_Glyphs.TryGetValue(character, out var glyph))
            m_Glyphs[character] = glyph = LoadGlyph(Rune.IsControl(character) ? ' ' : character.Value);
        return glyph;
    }

    private (SKPath? Shape, float Advance) LoadGlyph(int character)
    {
        // Without hinting and with linear metrics, one outline and advance can be scaled to any
        // size.
        using var font = new SKFont(m_Typeface, ShapeSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        // Where no installed font has the character, the main typeface stays and supplies its
        // glyph for missing characters.
        if (!font.ContainsGlyph(character))
            font.Typeface = SKFontManager.Default.MatchCharacter(null, m_Style, null, character) ?? m_Typeface;
        // Decided after the fallback is chosen, since that typeface may lack a bold cut even where
        // the main one has it.
        font.Embolden = m_Style.Weight >= (int)SKFontStyleWeight.Bold && !font.Typeface.IsBold;

        ushort glyph = font.GetGlyph(character);
        // Dividing makes the advance a share of the font size: 128 at size 256 is kept as 0.5.
        return (font.GetGlyphPath(glyph), font.MeasureText([glyph]) / ShapeSize);
    }
}
