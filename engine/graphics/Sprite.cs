using System;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>A rectangle of a texture, shown by images and sprite renderers.</summary>
public class Sprite : Asset
{
    private readonly Texture? m_Texture;

    /// <summary>The whole texture, one canvas unit to a pixel.</summary>
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public Sprite(Texture texture, Rect rect)
    {
        m_Texture = texture;
        Rect = rect;
        Size = new Vector2(rect.Width, rect.Height);
    }

    /// <summary>For sprites that make their texture on demand.</summary>
    private protected Sprite()
    {
    }

    public virtual Texture Texture => m_Texture ?? throw new InvalidOperationException($"{this} has no texture.");

    /// <summary>The part of the texture, in pixels from its bottom left.</summary>
    public virtual Rect Rect { get; }

    /// <summary>
    /// The natural size in canvas units. A picture painted finer than that stays sharp when enlarged.
    /// </summary>
    public Vector2 Size { get; init; }

    /// <summary>The margins that a sliced image does not stretch, in canvas units: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Where a sprite renderer holds it, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary><see cref="Rect"/> in texture coordinates.</summary>
    public virtual Rect Uv => new(
        Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    /// <summary>The best texture for this frame, when a unit of <see cref="Size"/> covers so many pixels.</summary>
    public virtual Texture TextureFor(float pixelsPerUnit) => Texture;
}
