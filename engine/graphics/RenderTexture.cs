namespace Tern.Graphics;

/// <summary>A picture that a camera draws into. It lives on the graphics device.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, hasPixels: false)
{
    public const int DefaultDepthBits = 24;

    /// <summary>16 or 24. With 0 there is no depth buffer, and what is drawn later covers what came before.</summary>
    public int DepthBits { get; init; } = DefaultDepthBits;

    public RenderFormat Format { get; init; }

    /// <summary>Copies what was last drawn into main memory.</summary>
    public Texture ReadPixels() => ReadPixels(0, 0, Width, Height);

    /// <summary>Copies a rectangle, given from the bottom left, into main memory. It must lie inside.</summary>
    public Texture ReadPixels(int x, int y, int width, int height) => Drawing.ReadPixels(this, x, y, width, height);
}
