using System;
using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Spans its element between two opposite corners.</summary>
public class RectTransformModify : Component
{
    private const int CornerCount = 4;

    /// <summary>Takes four corners in order around a rectangle, in the parent's space. Fewer change nothing.</summary>
    public void SetLocatingPoints(
        ReadOnlySpan<Vector3> points, Vector2 sizeOffset = default, Vector2 positionOffset = default)
    {
        if (points.Length < CornerCount)
            return;

        var (from, to) = (points[0].XY, points[2].XY);
        this.UIRect.SizeDelta = Vector2.Abs(to - from) + sizeOffset;
        this.UIRect.LocalPosition = ((from + to) / 2 + positionOffset).WithZ();
    }
}
