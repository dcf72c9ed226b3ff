namespace Tern.Graphics;

/// <summary>Turns draw lists into pixels. The window has one; a headless run has none.</summary>
public interface IGraphicsDevice
{
    void Draw(DrawList list);

    /// <summary>
    /// Fills <paramref name="picture"/> from a render texture, or from the screen when that is null, beginning at
    /// x, y from the bottom left.
    /// </summary>
    void ReadPixels(RenderTexture? source, int x, int y, Texture picture);
}
