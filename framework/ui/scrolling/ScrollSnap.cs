using System;
using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>Glides a scroll view to the nearest of a number of evenly spaced stops.</summary>
internal sealed class ScrollSnap
{
    private const float Duration = 0.25f;

    private Tween? m_AdjustTween;

    public int count { get; set; }

    /// <summary>The normalized distance between two stops; 0 while there are fewer than two.</summary>
    public float step => count > 1 ? 1f / (count - 1) : 0;

    public static float PositionOf(ScrollView? view, Layout layout) =>
        (layout == Layout.Vertical ? view?.VerticalPosition : view?.HorizontalPosition) ?? 0;

    public void MoveTo(ScrollView? view, Layout layout, float position)
    {
        if (view == null || count < 2)
            return;

        Stop();
        float stop = MathF.Round(Maths.Clamp01(position) * (count - 1)) * step;
        m_AdjustTween = layout == Layout.Vertical
            ? view.DoScrollVertical(stop, Duration)
            : view.DoScrollHorizontal(stop, Duration);
    }

    public void Stop()
    {
        m_AdjustTween?.Kill();
        m_AdjustTween = null;
    }
}
