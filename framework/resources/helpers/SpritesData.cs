using System.Collections.Generic;
using Tern.Graphics;

namespace Ostrel;

/// <summary>An atlas: sprites by name.</summary>
public sealed class SpritesData() : AssetList<Sprite>(lastWins: true)
{
    private string m_AtlasName = "";

    private List<Sprite> m_SpriteList = [];
    private Dictionary<string, Sprite>? m_SpritesMap;

    public string atlasName { get => m_AtlasName; set => m_AtlasName = value; }

    public List<Sprite> spritesList { get => m_SpriteList; init => m_SpriteList = value; }

    protected override List<Sprite> Items => m_SpriteList;

    protected override Dictionary<string, Sprite>? NameMap { get => m_SpritesMap; set => m_SpritesMap = value; }

    public void AddSprite(Sprite? sprite) => Add(sprite);

    public void ClearAllSprites() => Clear();
}
