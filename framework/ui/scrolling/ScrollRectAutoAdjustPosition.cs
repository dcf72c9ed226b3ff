using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Snaps the scroll view on its object to evenly spaced stops. A long flick carries it one further.</summary>
public class ScrollRectAutoAdjustPosition : Component, IBeginDragHandler, IEndDragHandler
{
    private const float VerticalCarryPerPixel = 0.001f;
    private const float HorizontalCarryPerPixel = 0.002f;

    public Layout m_Layout;
    [Wired] public ScrollView? m_ScrollRect;

    private readonly ScrollSnap m_Snap = new();
    private Vector2 m_BeginPosition;

    private float Position => ScrollSnap.PositionOf(m_ScrollRect, m_Layout);

    /// <summary>Sets the number of stops. With one nothing snaps; with none, the stops are the two ends.</summary>
    public void EnableAutoAdjust(int count) => m_Snap.count = count;

    public void Move2Next() => Move2Target(Position + m_Snap.cellPrecent);

    public void Move2Pre() => Move2Target(Position - m_Snap.cellPrecent);

    /// <summary>Glides to the stop nearest to a normalized position.</summary>
    public void Move2Target(float position) => m_Snap.MoveTo(m_ScrollRect, m_Layout, position);

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_Snap.Stop();
        m_BeginPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var pull = m_BeginPosition - pointer.Position;
        float carry = m_Layout == Layout.Vertical ? pull.Y * VerticalCarryPerPixel : pull.X * HorizontalCarryPerPixel;
        Move2Target(Position + carry);
    }
}
