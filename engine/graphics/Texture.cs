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
