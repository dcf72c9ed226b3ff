using System;
using Tern;

namespace Kestrow.Templates;

/// <summary>The tape across the finish line: two halves, each hinged on its pillar, that fly apart once.</summary>
public sealed class FinishTape : Component
{
    private const float Seconds = 0.9f;
    private const float SwingDegrees = 80;
    private const float DroopDegrees = 12;

    /// <summary>The half at -x, then the half at +x.</summary>
    [Wired] public Transform[] halves = null!;

    private float m_Progress;

    public bool IsBroken { get; private set; }

    /// <summary>Call when a runner crosses the line; only the first call does anything.</summary>
    public void Break() => IsBroken = true;

    protected override void OnUpdate()
    {
        if (!IsBroken || m_Progress >= 1)
            return;

        m_Progress = Maths.Approach(m_Progress, 1, GameTime.Delta / Seconds);
        float swing = 1 - MathF.Pow(1 - m_Progress, 3);
        float fall = m_Progress * m_Progress;
        for (int i = 0; i < halves.Length; i++)
        {
            float side = 2 * i - 1;
            halves[i].LocalEuler = new(0, side * SwingDegrees * swing, side * DroopDegrees * fall);
        }
    }
}
