/*
 * Drives plain float properties by value tweens: each extension reads the present value, and
 * Between runs from it to the end value through the setter it is given.
 */
using System;
using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>Tweens of scroll positions and of free turns. Each starts from the value at the call.</summary>
public static class TweenExtend
{
    public static Tween DoScrollHorizontal(this ScrollView view, float endValue, float duration) =>
        Between(view.HorizontalPosition, endValue, value => view.HorizontalPosition = value, duration, view);

    public static Tween DoScrollVertical(this ScrollView view, float endValue, float duration) =>
        Between(view.VerticalPosition, endValue, value => view.VerticalPosition = value, duration, view);

    /// <summary>
    /// Whole turns count, so 0 to 720 goes round twice. The start is the handler's own number, 0
    /// until one is written, whatever the node's rotation.
    /// </summary>
    public static Tween DoCustomRotate(this TransformHandler handler, float endDegrees, float duration) =>
        Between(handler.degreeValue, endDegrees, value => handler.degreeValue = value, duration, handler.Target);

    private static Tween Between(float start, float end, Action<float> write, float duration, Component target) =>
        Tweens.Value(() => start, write, end, duration, target);
}
