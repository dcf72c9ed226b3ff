using System.Numerics;

namespace Tern.UI;

/// <summary>One press of the pointer on the UI, until it ends as a click, a drag or nothing.</summary>
internal sealed class PointerGesture
{
    private readonly Vector2 m_Start;
    private readonly SceneObject? m_Clickable;
    private readonly SceneObject? m_Draggable;
    private SceneObject? m_Pressed;
    private bool m_Dragging;

    private PointerGesture(Vector2 start, SceneObject hit)
    {
        m_Start = start;
        m_Clickable = UIInput.HandlerOf<IPointerClickHandler>(hit);
        m_Draggable = UIInput.HandlerOf<IDragHandler>(hit);
        m_Pressed = UIInput.HandlerOf<IPointerDownHandler>(hit) ?? m_Clickable;
    }

    /// <summary>Null when the press is not on the UI.</summary>
    public static PointerGesture? Press(Vector2 point)
    {
        if (UIInput.ObjectAt(point) is not { } hit)
            return null;
        var gesture = new PointerGesture(point, hit);
        UIInput.SendDown(gesture.m_Pressed, new PointerEvent(point, point));
        return gesture;
    }

    public void Move(Vector2 point, Vector2 delta)
    {
        var pointer = new PointerEvent(point, m_Start, delta);
        if (!m_Dragging && m_Draggable != null && Vector2.Distance(point, m_Start) >= UIInput.DragThreshold)
            BeginDrag(pointer);
        if (m_Dragging)
            UIInput.SendDrag(m_Draggable, pointer);
    }

    public void Release(Vector2 point)
    {
        var pointer = new PointerEvent(point, m_Start);

        // Asked before the up handlers run, which may move or resize the element.
        bool clicks = !m_Dragging && UIInput.HandlerOf<IPointerClickHandler>(UIInput.ObjectAt(point)) == m_Clickable;
        UIInput.SendUp(m_Pressed, pointer);
        if (clicks && m_Clickable != null)
        {
            UIInput.NoteClick(m_Clickable, point);
            UIInput.SendClick(m_Clickable, pointer);
        }
        if (m_Dragging)
            UIInput.SendEndDrag(m_Draggable, pointer);
    }

    private void BeginDrag(PointerEvent pointer)
    {
        m_Dragging = true;
        if (m_Pressed != m_Draggable)
        {
            // A button in a list lets go when the list takes over.
            UIInput.SendUp(m_Pressed, pointer);
            m_Pressed = null;
        }
        UIInput.SendBeginDrag(m_Draggable, pointer);
    }
}
