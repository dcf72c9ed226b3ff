namespace Tern.Graphics;

/// <summary>A picture that a camera draws into. It lives on the graphics device and always has a depth buffer.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, hasPixels: false)
{
    /// <summary>Copies what was last drawn into main memory.</summary>
    public Texture ReadPixels() => ReadPixels(0, 0, Width, Height);

    /// <summary>Copies a rectangle, given from the bottom left, into main memory. It must lie inside.</summary>
    public Texture ReadPixels(int x, int y, int width, int height) => Drawing.ReadPixels(this, x, y, width, height);
}
