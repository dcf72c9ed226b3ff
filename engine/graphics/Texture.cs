using System;
using SkiaSharp;

namespace Tern.Graphics;

/// <summary>
/// A picture in main memory. Texture coordinates and pixel positions start at the bottom left, as on the screen;
/// only the raw <see cref="Pixels"/> are laid out the way picture files are.
/// </summary>
public class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private readonly byte[] m_Pixels;

    /// <summary>Makes a transparent picture.</summary>
    public Texture(int width, int height) : this(width, height, hasPixels: true)
    {
    }

    private protected Texture(int width, int height, bool hasPixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        m_Pixels = hasPixels ? new byte[checked(width * height * BytesPerPixel)] : [];
    }

    public int Width { get; }

    public int Height { get; }

    public TextureFilter Filter { get; set; } = TextureFilter.Linear;

    public TextureWrap Wrap { get; set; } = TextureWrap.Clamp;

    /// <summary>RGBA with premultiplied alpha, top row first. Call <see cref="MarkChanged"/> after writing.</summary>
    public Span<byte> Pixels => m_Pixels;

    /// <summary>Rises with every change, which tells the window to upload the picture again.</summary>
    public int Version { get; private set; }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        using SKBitmap? bitmap = codec is null ? null : SKBitmap.Decode(codec);
        if (bitmap is null)
            return null;

        var texture = new Texture(bitmap.Width, bitmap.Height);
        using SKPixmap pixels = bitmap.PeekPixels();
        texture.CopyFrom(pixels);
        return texture;
    }

    /// <summary>Makes a picture by painting it; the canvas has its origin at the top left.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint)
    {
        var texture = new Texture(width, height);
        texture.Paint(paint);
        return texture;
    }

    /// <summary>Paints over the picture; the canvas has its origin at the top left.</summary>
    public unsafe void Paint(Action<SKCanvas> paint)
    {
        RequirePixels();
        fixed (byte* pixels = m_Pixels)
        {
            using SKSurface surface = SKSurface.Create(Layout, (nint)pixels);
            paint(surface.Canvas);
        }

        MarkChanged();
    }

    public void MarkChanged() => Version++;

    public Color GetPixel(int x, int y)
    {
        Span<byte> pixel = PixelAt(x, y);
        float alpha = pixel[3];
        return alpha == 0 ? default : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    public void SetPixel(int x, int y, Color color)
    {
        Span<byte> pixel = PixelAt(x, y);
        pixel[0] = PackedColor.ToByte(color.R * color.A);
        pixel[1] = PackedColor.ToByte(color.G * color.A);
        pixel[2] = PackedColor.ToByte(color.B * color.A);
        pixel[3] = PackedColor.ToByte(color.A);
        MarkChanged();
    }

    /// <summary>True once <see cref="Compress"/> has run.</summary>
    public bool IsCompressed { get; private set; }

    /// <summary>
    /// Keeps only what a block-compressed GPU format keeps of the colours: in each block of 4 by 4 pixels, four
    /// colours on a line between two 16-bit end colours. Alpha stays as it is. High quality looks longer for the
    /// end colours that fit the block best. A compressed picture is not compressed again.
    /// </summary>
    public void Compress(bool highQuality)
    {
        RequirePixels();
        if (IsCompressed)
            return;
        for (int top = 0; top < Height; top += 4)
        {
            for (int left = 0; left < Width; left += 4)
                CompressBlock(left, top, Math.Min(4, Width - left), Math.Min(4, Height - top), highQuality);
        }
        IsCompressed = true;
        MarkChanged();
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private unsafe byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        RequirePixels();
        fixed (byte* pixels = m_Pixels)
        {
            using var pixmap = new SKPixmap(Layout, (nint)pixels);
            using SKData file = pixmap.Encode(format, quality)
                ?? throw new InvalidOperationException($"The picture cannot be encoded as {format}.");
            return file.ToArray();
        }
    }

    private static int Distance(ReadOnlySpan<int> first, ReadOnlySpan<int> second)
    {
        int sum = 0;
        for (int channel = 0; channel < 3; channel++)
            sum += (first[channel] - second[channel]) * (first[channel] - second[channel]);
        return sum;
    }

    // What survives of a channel in 5 or 6 bits.
    private static int Quantised(int value, int bits)
    {
        int top = (1 << bits) - 1;
        return (value * top + 127) / 255 * 255 / top;
    }

    private void CompressBlock(int left, int top, int width, int height, bool highQuality)
    {
        int count = width * height;
        Span<int> colours = stackalloc int[16 * 3];
        for (int i = 0; i < count; i++)
        {
            int at = ((top + i / width) * Width + left + i % width) * BytesPerPixel;
            for (int channel = 0; channel < 3; channel++)
                colours[i * 3 + channel] = m_Pixels[at + channel];
        }

        Span<int> ends = stackalloc int[6];
        if (highQuality)
        {
            // The two colours of the block that lie farthest apart.
            (int first, int second, int farthest) = (0, 0, -1);
            for (int i = 0; i < count; i++)
            {
                for (int j = i + 1; j < count; j++)
                {
                    int distance = Distance(colours.Slice(i * 3, 3), colours.Slice(j * 3, 3));
                    if (distance > farthest)
                        (first, second, farthest) = (i, j, distance);
                }
            }
            colours.Slice(first * 3, 3).CopyTo(ends);
            colours.Slice(second * 3, 3).CopyTo(ends[3..]);
        }
        else
        {
            // The corners of the box around the block's colours.
            for (int channel = 0; channel < 3; channel++)
            {
                (ends[channel], ends[3 + channel]) = (255, 0);
                for (int i = 0; i < count; i++)
                {
                    ends[channel] = Math.Min(ends[channel], colours[i * 3 + channel]);
                    ends[3 + channel] = Math.Max(ends[3 + channel], colours[i * 3 + channel]);
                }
            }
        }

        Span<int> palette = stackalloc int[4 * 3];
        for (int channel = 0; channel < 3; channel++)
        {
            int bits = channel == 1 ? 6 : 5;
            int first = Quantised(ends[channel], bits), second = Quantised(ends[3 + channel], bits);
            palette[channel] = first;
            palette[3 + channel] = second;
            palette[6 + channel] = (2 * first + second + 1) / 3;
            palette[9 + channel] = (first + 2 * second + 1) / 3;
        }

        for (int i = 0; i < count; i++)
        {
            var colour = colours.Slice(i * 3, 3);
            int best = 0;
            for (int entry = 1; entry < 4; entry++)
            {
                if (Distance(colour, palette.Slice(entry * 3, 3)) < Distance(colour, palette.Slice(best * 3, 3)))
                    best = entry;
            }

            // Premultiplied colours never exceed their alpha.
            int at = ((top + i / width) * Width + left + i % width) * BytesPerPixel;
            for (int channel = 0; channel < 3; channel++)
                m_Pixels[at + channel] = (byte)Math.Min(palette[best * 3 + channel], m_Pixels[at + 3]);
        }
    }

    private unsafe void CopyFrom(SKPixmap source)
    {
        fixed (byte* pixels = m_Pixels)
            source.ReadPixels(Layout, (nint)pixels, Width * BytesPerPixel);
    }

    private Span<byte> PixelAt(int x, int y)
    {
        RequirePixels();
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)Width, nameof(x));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)y, (uint)Height, nameof(y));
        return m_Pixels.AsSpan(((Height - 1 - y) * Width + x) * BytesPerPixel, BytesPerPixel);
    }

    private void RequirePixels()
    {
        if (m_Pixels.Length == 0)
            throw new InvalidOperationException("A render texture has no pixels in main memory: read them back first.");
    }
}
