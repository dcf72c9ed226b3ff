using Tern.Graphics;

namespace Ostrel;

/// <summary>Finds a sprite in several atlases, the last atlas first.</summary>
public sealed class SpritesHandler(SpritesData?[]? atlases = null)
{
    private SpritesData?[] m_SpritesData = atlases ?? [];

    public void SetData(SpritesData?[]? data) => m_SpritesData = data ?? [];

    public Sprite? FindSprite(string? spriteName)
    {
        for (int i = m_SpritesData.Length - 1; i >= 0; i--)
        {
            if (m_SpritesData[i]?.Find(spriteName) is { } sprite)
                return sprite;
        }
        return null;
    }
}
