using System;
using System.Numerics;
using Tern.UI;

namespace Ostrel;

// Positions here are the scroll view's normalized ones: on a vertical list, 0 is the end and 1 the beginning.
public abstract partial class IUListView
{
    private const float JumpMargin = 0.001f;

    private readonly ScrollSnap m_Snap = new();
    private bool m_IsAutoAdjustPosition;

    /// <summary>Snaps to an item after each drag. The view needs a <see cref="UListDragRelay"/> for that.</summary>
    public bool autoAdjustPosition
    {
        get => m_IsAutoAdjustPosition;
        set => m_IsAutoAdjustPosition = value;
    }

    /// <summary>The normalized distance from one item to the next: infinite for one item, -1 for none.</summary>
    public float cellPrecent => m_Snap.cellPrecent;

    public Vector2 normalizedPosition => m_ScrollRect?.NormalizedPosition ?? Vector2.Zero;

    private float Position => ScrollSnap.PositionOf(m_ScrollRect, layout);

    /// <summary>Sets the vertical position to the index's share of the count. A horizontal list stays put.</summary>
    public void Jump2Index(int index)
    {
        if (layout == Layout.Vertical && lstCount > 0)
            m_ScrollRect?.VerticalPosition = Math.Clamp((float)index / lstCount, JumpMargin, 1 - JumpMargin);
    }

    /// <summary>
    /// Glides to the item step nearest to a position. A list of one item stays put, and one of none glides to an end.
    /// </summary>
    public void Move2Target(float fraction) => m_Snap.MoveTo(m_ScrollRect, layout, fraction);

    /// <inheritdoc cref="Move2Target"/>
    public void MoveToTarget(float fraction) => Move2Target(fraction);

    public void MoveByIndex(int index) => Move2Target(index * cellPrecent);

    public void Move2Next() => Move2Target(Position + cellPrecent);

    public void Move2Pre() => Move2Target(Position - cellPrecent);

    public void OnBeginDrag(PointerEvent pointer) => m_Snap.Stop();

    public void OnEndDrag(PointerEvent pointer)
    {
        if (m_IsAutoAdjustPosition)
            Move2Target(Position);
    }
}
