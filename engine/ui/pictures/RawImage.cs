using Tern.Graphics;

namespace Tern.UI;

/// <summary>Shows a texture as it is, such as a camera's picture.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    protected override Texture? OnBuild(Geometry geometry, float pixelsPerUnit)
    {
        geometry.AddRect(this.UIRect.Rect, Uv, Color);
        return Texture.IsAlive() ? Texture : null;
    }
}
