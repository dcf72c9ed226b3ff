/*
 * Supplies the drawing half of the base class's playback, on a renderer looked up once at
 * creation.
 */
using Ostrel;
using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>Plays sprites on the sprite renderer of its object.</summary>
public sealed class SpriteRenderFrameAnim : FrameAnim
{
    private SpriteRenderer? _mImg;

    protected override void OnCreate()
    {
        _mImg = Get<SpriteRenderer>();
        if (_mImg == null)
            Log.w("{0} has no sprite renderer to show its frames on", Object.Name);
    }

    protected override void Show(Sprite sprite)
    {
        // Without a renderer, plays still run and report their end.
        if (_mImg != null)
            _mImg.Sprite = sprite;
    }
}
