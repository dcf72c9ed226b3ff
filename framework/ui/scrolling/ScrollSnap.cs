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
    private int m_Count;
    private float m_CellPrecent = -1;

    public int count
    {
        get => m_Count;
        set
        {
            m_Count = value;
            m_CellPrecent = 1f / (value - 1);
        }
    }

    /// <summary>The normalized distance between two stops: infinite for one stop, -1 for none.</summary>
    public float cellPrecent => m_CellPrecent;

    public static float PositionOf(ScrollView? view, Layout layout) =>
        (layout == Layout.Vertical ? view?.VerticalPosition : view?.HorizontalPosition) ?? 0;

    // With fewer than two stops the only target would be 0 times an infinite or negative step: it stays put.
    public void MoveTo(ScrollView? view, Layout layout, float position)
    {
        if (view == null || m_Count < 2)
            return;

        Stop();
        float stop = MathF.Round(Maths.Clamp01(position) * (m_Count - 1)) * m_CellPrecent;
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
