/*
 * Looks up the image once, on creation, and gives it each sprite that the base class's timer
 * picks; without an image, frames advance unseen.
 */
using Ostrel;
using Tern.Graphics;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>Plays sprites on the image of its object.</summary>
public sealed class ImageFrameAnim : FrameAnim
{
    private Image? _mImg;

    protected override void OnCreate()
    {
        _mImg = Get<Image>();
        if (_mImg == null)
            Log.w("{0} has no image to show its frames on", Object.Name);
    }

    protected override void Show(Sprite sprite)
    {
        if (_mImg != null)
            _mImg.Sprite = sprite;
    }
}
