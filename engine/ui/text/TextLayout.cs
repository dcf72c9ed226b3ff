using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using SkiaSharp;

namespace Tern.UI;

/// <summary>A text broken into lines, at the largest size at which it fits its box.</summary>
internal sealed class TextLayout
{
    // Fixed shares of the font size in place of each font's own metrics, so that text sits alike on every machine.
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.96f;

    private readonly TextBlock m_Block;
    private readonly SystemFont m_Font;
    private readonly List<string> m_Lines = [];
    private bool m_BrokeWord;

    public TextLayout(TextBlock block)
    {
        m_Block = block;
        m_Font = SystemFont.Get(block.Family, block.Bold);
        BreakAt(block.Size);
        while (FontSize > block.MinSize && (m_BrokeWord || Size.X > block.Box.X || Size.Y > block.Box.Y))
            BreakAt(FontSize - 1);
    }

    public int FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>How much the text was shrunk, as a factor.</summary>
    public float Scale => (float)FontSize / m_Block.Size;

    public float Outline => Math.Max(m_Block.Outline, 0) * Scale;

    /// <summary>The letters' shapes, with y down and the origin at the point that the text is aligned to.</summary>
    public SKPath ToPath()
    {
        using var path = new SKPathBuilder();
        float top = -Size.Y * (1 - m_Block.Alignment.Y);
        for (int i = 0; i < m_Lines.Count; i++)
        {
            float left = Outline - WidthOf(m_Lines[i]) * m_Block.Alignment.X;
            float baseline = top + (i * LineHeight + Baseline) * FontSize;
            m_Font.AddShapes(path, m_Lines[i], FontSize, new SKPoint(left, baseline));
        }
        return path.Detach();
    }

    private float WidthOf(ReadOnlySpan<char> line) => m_Font.Measure(line) * FontSize + 2 * Outline;

    private void BreakAt(int fontSize)
    {
        FontSize = fontSize;
        m_BrokeWord = false;
        m_Lines.Clear();
        foreach (var paragraph in m_Block.Text.AsSpan().EnumerateLines())
        {
            var rest = paragraph;
            do
            {
                int length = m_Block.Wrap ? FirstLineLength(rest) : rest.Length;
                m_Lines.Add(length < rest.Length ? rest[..length].TrimEnd(' ').ToString() : rest.ToString());
                rest = rest[length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }
        Size = new Vector2(m_Lines.Max(line => WidthOf(line)), m_Lines.Count * LineHeight * fontSize);
    }

    private int FirstLineLength(ReadOnlySpan<char> text)
    {
        int lastBreak = 0;
        float width = 2 * Outline;
        for (int end = 0; end < text.Length;)
        {
            if (text[end] == ' ' || (end > 0 && (text[end - 1] == '-' || IsIdeographic(text[end]))))
                lastBreak = end;

            int length = StringInfo.GetNextTextElementLength(text[end..]);
            width += m_Font.Measure(text.Slice(end, length)) * FontSize;
            if (width > m_Block.Box.X && end > 0)
            {
                m_BrokeWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : end;
            }
            end += length;
        }
        return text.Length;
    }

    // Chinese and Japanese have no spaces: a line may end before any letter, though not before punctuation.
    private static bool IsIdeographic(char character) => character is >= '\u3040' and <= '\u9fff';
}
