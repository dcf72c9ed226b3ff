using System;
using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// Shows which part of a <see cref="LoopScrollRect"/> is in view. Its element is the track, which lies along the
/// right or the bottom edge of the view.
/// </summary>
public sealed class LoopScrollBar : Component
{
    private const float ShortestHandle = 0.05f;

    [Wired] public UIRect m_Handle = null!;
    public ScrollbarVisibility m_Visibility;

    public enum ScrollbarVisibility
    {
        Permanent,

        /// <summary>Hidden while the whole list is in view.</summary>
        AutoHide,

        /// <summary>Hidden while the whole list is in view, and then the viewport takes its room.</summary>
        AutoHideAndExpandViewport,
    }

    /// <summary>Takes the shares of the whole list that lie before the view and in it.</summary>
    internal void Show(float passed, float inView, bool vertical, UIRect? viewport)
    {
        Object.Active = inView < 1 || m_Visibility == ScrollbarVisibility.Permanent;
        if (m_Visibility == ScrollbarVisibility.AutoHideAndExpandViewport)
        {
            var room = Object.Active ? this.UIRect.Size : Vector2.Zero;
            viewport?.Stretch(bottom: vertical ? 0 : room.Y, right: vertical ? room.X : 0);
        }

        float length = Math.Clamp(inView, ShortestHandle, 1);
        float start = inView < 1 ? Maths.Clamp01(passed / (1 - inView)) * (1 - length) : 0;
        m_Handle.AnchorMin = vertical ? new Vector2(0, 1 - start - length) : new Vector2(start, 0);
        m_Handle.AnchorMax = vertical ? new Vector2(1, 1 - start) : new Vector2(start + length, 1);
        m_Handle.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
