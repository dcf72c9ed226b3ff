using Tern.Graphics;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>Plays sprites on the image of its object.</summary>
public sealed class ImageFrameAnim : FrameAnim
{
    private Image? _mImg;

    protected override void Show(Sprite sprite) => (_mImg ??= Require<Image>()).Sprite = sprite;
}
