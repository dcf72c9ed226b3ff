using Tern;
using Tern.Graphics;

namespace Ostrel;

/// <summary>Describes the picture that a camera draws into.</summary>
[Copied]
public sealed class RenderTextureConfig
{
    /// <summary>In pixels.</summary>
    public Vector2Int m_Size;

    /// <inheritdoc cref="RenderTexture.DepthBits"/>
    public int m_Depth = RenderTexture.DefaultDepthBits;

    public RenderFormat m_Format = RenderFormat.Half;
    public TextureFilter m_FilterMode = TextureFilter.Linear;
    public TextureWrap m_WrapMode = TextureWrap.Clamp;

    /// <summary>A template's colour-space setting; render textures here all keep their colours as they are.</summary>
    public bool m_ReadWrite;

    /// <summary>The caller destroys the texture when it is done with it.</summary>
    public RenderTexture Allocate() =>
        new(m_Size.x, m_Size.y) { DepthBits = m_Depth, Format = m_Format, Filter = m_FilterMode, Wrap = m_WrapMode };
}
