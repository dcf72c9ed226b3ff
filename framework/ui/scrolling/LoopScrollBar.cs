using System;
using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// Shows which part of a <see cref="LoopScrollRect"/> is in view, and scrolls it under the pointer. Its element is the
/// track, which lies along the right or the bottom edge of the view and needs a graphic to be hit by.
/// </summary>
public sealed class LoopScrollBar : Component, IPointerDownHandler, IDragHandler
{
    private const float ShortestHandle = 0.05f;

    [Wired] public UIRect m_Handle = null!;
    public ScrollbarVisibility m_Visibility;

    private LoopScrollRect? m_List;

    // These are shares of the track, counted from the side of the first item.
    private float m_HandleStart;
    private float m_HandleLength = 1;
    private float m_Grip;

    public enum ScrollbarVisibility
    {
        Permanent,

        /// <summary>Hidden while the whole list is in view.</summary>
        AutoHide,

        /// <summary>Hidden while the whole list is in view, and then the viewport takes its room.</summary>
        AutoHideAndExpandViewport,
    }

    /// <summary>Takes the handle where it is pressed. A press beside it brings its middle there.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        m_Grip = PlaceOf(pointer) - m_HandleStart;
        if (m_Grip >= 0 && m_Grip <= m_HandleLength)
            return;
        m_Grip = m_HandleLength / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (m_HandleLength < 1)
            m_List?.ScrollTo(Maths.Clamp01((PlaceOf(pointer) - m_Grip) / (1 - m_HandleLength)));
    }

    /// <summary>Takes the shares of the whole list that lie before the view and in it.</summary>
    internal void Show(LoopScrollRect list, float passed, float inView)
    {
        m_List = list;
        bool vertical = list.Vertical;
        Object.Active = inView < 1 || m_Visibility == ScrollbarVisibility.Permanent;
        if (m_Visibility == ScrollbarVisibility.AutoHideAndExpandViewport)
        {
            var room = Object.Active ? this.UIRect.Size : Vector2.Zero;
            list.Viewport?.Stretch(bottom: vertical ? 0 : room.Y, right: vertical ? room.X : 0);
        }

        float length = Math.Clamp(inView, ShortestHandle, 1);
        float start = inView < 1 ? Maths.Clamp01(passed / (1 - inView)) * (1 - length) : 0;
        m_Handle.AnchorMin = vertical ? new Vector2(0, 1 - start - length) : new Vector2(start, 0);
        m_Handle.AnchorMax = vertical ? new Vector2(1, 1 - start) : new Vector2(start + length, 1);
        m_Handle.SetOffsets(Vector2.Zero, Vector2.Zero);
        (m_HandleStart, m_HandleLength) = (start, length);
    }

    private float PlaceOf(PointerEvent pointer)
    {
        var track = this.UIRect;
        track.TryScreenToLocal(pointer.Position, out var local);
        var share = (local - track.Rect.Min) / track.Size;
        return m_List is { Vertical: true } ? 1 - share.Y : share.X;
    }
}
