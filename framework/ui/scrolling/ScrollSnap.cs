using System;
using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// Glides a scroll view to the nearest of a number of evenly spaced stops. The list views and the snapping
/// component hold one each, so that both snap by the same rule.
/// </summary>
internal sealed class ScrollSnap
{
    private const float Duration = 0.25f;

    private Tween? m_AdjustTween;
    private int m_Count;
    private float m_CellPrecent;

    public int count
    {
        get => m_Count;
        set
        {
            m_Count = value;
            m_CellPrecent = 1f / (value - 1);
        }
    }

    /// <summary>The normalized distance between two stops: infinite for one stop, -1 for none, 0 until set.</summary>
    public float cellPrecent => m_CellPrecent;

    public static float PositionOf(ScrollView? view, Layout layout) =>
        (layout == Layout.Vertical ? view?.VerticalPosition : view?.HorizontalPosition) ?? 0;

    /// <summary>
    /// Glides to the stop nearest to a normalized position. A running glide stops first, so that a drag which
    /// stops the latest one leaves none behind.
    /// </summary>
    public void MoveTo(ScrollView? view, Layout layout, float position)
    {
        float stop = MathF.Round(Maths.Clamp01(position) * (m_Count - 1)) * m_CellPrecent;

        // One stop lies no distance from the next, so its target is 0 times an infinite step.
        if (view == null || !float.IsFinite(stop))
            return;

        Stop();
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
