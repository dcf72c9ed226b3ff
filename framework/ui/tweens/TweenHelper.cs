using System;
using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>Small ready-made tweens. The caller may keep or kill what they return.</summary>
public static class TweenHelper
{
    private const float SpriteScaleSeconds = 0.8f;
    private const float SpriteStaySeconds = 2;

    /// <summary>Types a text out. Null, with the label untouched, when there is nothing to type.</summary>
    public static Tween? DoText(Label? label, string? text, float secondsPerCharacter)
    {
        if (!label.IsAlive() || string.IsNullOrEmpty(text))
            return null;

        label.Text = "";
        return Tweens.Count(() => 0, Show, text.Length, text.Length * secondsPerCharacter, label);

        void Show(int length)
        {
            // Some eases overshoot.
            length = Math.Clamp(length, 0, text.Length);
            if (length != label.Text.Length)
                label.Text = text[..length];
        }
    }

    public static Tween DoDelay(float seconds) => Tweens.Wait(seconds);

    /// <summary>Grows an image, leaves it a while, shrinks it away and calls back. Returns the growing.</summary>
    public static Tween? DoSpriteScale(Image? image, Action<bool>? callback, bool argument) => !image.IsAlive()
        ? null
        : image.Transform.TweenScale(1, SpriteScaleSeconds).OnComplete(() => image.Transform
            .TweenScale(0, SpriteScaleSeconds)
            .WithDelay(SpriteStaySeconds)
            .OnComplete(() => callback?.Invoke(argument)));

    /// <summary>Scales an element to a size and back.</summary>
    public static Tween DoScale(Component element, float targetScale, float duration, int loopCount)
    {
        var node = element.Transform;
        return Tweens.Sequence(node)
            .Then(node.TweenScale(targetScale, duration / 2).WithEase(Ease.InSine))
            .Then(node.TweenScale(node.LocalScale, duration / 2).WithEase(Ease.OutSine))
            .WithLoops(loopCount);
    }
}
