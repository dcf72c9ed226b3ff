using Tern;
using Tern.Graphics;

namespace Ostrel;

/// <summary>
/// Describes the picture that a camera draws into. Its format and its depth buffer are the engine's choice.
/// </summary>
[Copied]
public sealed class RenderTextureConfig
{
    /// <summary>In pixels.</summary>
    public Vector2Int m_Size;

    public TextureFilter m_FilterMode = TextureFilter.Linear;
    public TextureWrap m_WrapMode = TextureWrap.Clamp;

    /// <summary>The caller destroys the texture when it is done with it.</summary>
    public RenderTexture Allocate() => new(m_Size.x, m_Size.y) { Filter = m_FilterMode, Wrap = m_WrapMode };
}
