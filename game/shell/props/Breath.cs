using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>Fades the image of its object out and in again, without end.</summary>
public sealed class Breath : Component
{
    private const float FadeSeconds = 1;

    private Image _image = null!;

    protected override void OnStart()
    {
        _image = Require<Image>();
        _image.TweenFade(0, FadeSeconds).WithLoops(Tween.Endless, LoopMode.PingPong);
    }
}
