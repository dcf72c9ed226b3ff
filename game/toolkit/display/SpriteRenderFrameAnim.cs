using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>Plays sprites on the sprite renderer of its object.</summary>
public sealed class SpriteRenderFrameAnim : FrameAnim
{
    private SpriteRenderer? _mImg;

    protected override void Show(Sprite sprite) => (_mImg ??= Require<SpriteRenderer>()).Sprite = sprite;
}
