using System.Collections.Generic;
using Tern.Graphics;

namespace Ostrel;

/// <summary>An atlas: sprites by name.</summary>
public sealed class SpritesData() : AssetList<Sprite>(lastWins: true)
{
    public string atlasName { get; set; } = "";

    public List<Sprite> spritesList { get => Items; init => Items = value; }

    public void AddSprite(Sprite? sprite) => Add(sprite);

    public void ClearAllSprites() => Clear();
}
