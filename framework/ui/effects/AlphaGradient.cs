using System;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Fades a graphic by its place among its siblings: the earlier, the fainter.</summary>
public class AlphaGradient : Component
{
    private const float FaintestAlpha = 0.2f;

    [Wired] public Graphic? m_Target;
    public float m_MaxStep = 0.2f;

    protected override void OnCreate() => m_Target ??= Get<Graphic>();

    protected override void OnUpdate()
    {
        if (Transform.Parent?.Children.Count is not { } siblings)
            return;

        float step = Math.Min(m_MaxStep, 1f / siblings);
        m_Target?.Alpha = Math.Clamp(1 - step * (siblings - Transform.SiblingIndex), FaintestAlpha, 1);
    }
}
