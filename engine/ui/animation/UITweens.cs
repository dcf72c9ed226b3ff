using Tern.Tweening;

namespace Tern.UI;

/// <summary>Tweens of UI components, which are their targets.</summary>
public static class UITweens
{
    public static Tween TweenFade(this Graphic graphic, float end, float duration) =>
        Tweens.Value(() => graphic.Alpha, value => graphic.Alpha = value, end, duration, graphic);
}
