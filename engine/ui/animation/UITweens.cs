using System.Numerics;
using Tern.Tweening;

namespace Tern.UI;

/// <summary>Tweens of UI components. Each has the component that it changes as its target.</summary>
public static class UITweens
{
    public static Tween TweenFade(this Graphic graphic, float end, float duration) =>
        Tweens.Value(() => graphic.Alpha, value => graphic.Alpha = value, end, duration, graphic);

    public static Tween TweenFade(this CanvasGroup group, float end, float duration) =>
        Tweens.Value(() => group.Alpha, value => group.Alpha = value, end, duration, group);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tweens.Value(() => graphic.Color, value => graphic.Color = value, end, duration, graphic);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        Tweens.Value(() => image.FillAmount, value => image.FillAmount = value, end, duration, image);

    public static Tween TweenAnchoredMove(this UIRect rect, Vector2 end, float duration) =>
        Tweens.Value(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration, rect);

    public static Tween TweenSizeDelta(this UIRect rect, Vector2 end, float duration) =>
        Tweens.Value(() => rect.SizeDelta, value => rect.SizeDelta = value, end, duration, rect);
}
