/*
 * Sums the children's sizes and gaps along one axis and takes the largest across it, then walks
 * the same axis to place them.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern.UI;

/// <summary>Lines children up in a row or a column. They keep their own sizes.</summary>
public sealed class StackLayout : LayoutGroup
{
    /// <summary>A column instead of a row.</summary>
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    private int Along => Vertical ? 1 : 0;

    protected override Vector2 Measure(List<UIRect> children)
    {
        var largest = Vector2.Zero;
        // The lower bound keeps an empty group from measuring minus one gap.
        float length = Spacing * Math.Max(children.Count - 1, 0);
        foreach (var child in children)
        {
            largest = Vector2.Max(largest, child.Size);
            length += child.Size[Along];
        }
        return largest.WithElement(Along, length);
    }

    protected override void Arrange(List<UIRect> children, Vector2 corner, Vector2 block)
    {
        foreach (var child in children)
        {
            var size = child.Size;
            // Aligns each child across the axis only, since the corner already holds the block's
            // alignment along it and serves as the running position.
            Put(child, corner + Align(block - size).WithElement(Along, 0), size);
            corner[Along] += size[Along] + Spacing;
        }
    }
}
