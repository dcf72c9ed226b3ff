using System.Linq;
using Tern.Graphics;

namespace Ostrel;

/// <summary>Finds a sprite in several atlases, the last atlas first.</summary>
public sealed class SpritesHandler(SpritesData?[]? atlases = null)
{
    private SpritesData?[] m_SpritesData = atlases ?? [];

    public void SetData(SpritesData?[]? data) => m_SpritesData = data ?? [];

    public Sprite? FindSprite(string? spriteName) =>
        m_SpritesData.Select(atlas => atlas?.Find(spriteName)).LastOrDefault(sprite => sprite != null);
}
