using System;
using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Spans its element between two opposite corners.</summary>
public class RectTransformModify : Component
{
    private const int CornerCount = 4;

    private UIRect? m_RectTransform;

    /// <summary>Takes four corners in order around a rectangle, in the parent's space. Fewer change nothing.</summary>
    public void SetLocatingPoints(
        ReadOnlySpan<Vector3> points, Vector2 sizeOffset = default, Vector2 positionOffset = default)
    {
        if (points.Length < CornerCount || m_RectTransform == null)
            return;

        var (from, to) = (points[0].XY, points[2].XY);
        m_RectTransform.SizeDelta = Vector2.Abs(to - from) + sizeOffset;
        m_RectTransform.LocalPosition = ((from + to) / 2 + positionOffset).WithZ();
    }

    /// <summary>An object without a rectangle is given one.</summary>
    protected override void OnCreate() => m_RectTransform = Object.ReplaceTransform<UIRect>();
}
