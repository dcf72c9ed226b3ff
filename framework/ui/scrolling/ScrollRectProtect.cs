using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Puts a scroll view back whenever it has been scrolled past an end.</summary>
public class ScrollRectProtect : Component
{
    [Wired] public ScrollView? m_Rect;

    protected override void OnCreate() => m_Rect ??= Get<ScrollView>();

    protected override void OnUpdate()
    {
        if (!m_Rect.IsAlive())
            return;

        var position = m_Rect.NormalizedPosition;
        var inside = Vector2.Clamp(position, Vector2.Zero, Vector2.One);
        if (inside != position)
            m_Rect.NormalizedPosition = inside;
    }
}
