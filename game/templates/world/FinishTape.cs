using System;
using Kestrow.Game;
using Tern;
using Tern.Physics;

namespace Kestrow.Templates;

/// <summary>
/// The tape across the finish line: two halves, each hinged on its pillar, that fly apart once. With the finish line's
/// trigger on its object, the first racer breaks it.
/// </summary>
public sealed class FinishTape : Component
{
    private const float Seconds = 0.9f;
    private const float SwingDegrees = 100;
    private const float DroopDegrees = 10;

    /// <summary>The half at -x, then the half at +x.</summary>
    [Wired] public Transform[] halves = null!;

    private float m_Progress;

    public bool IsBroken { get; private set; }

    public void Break() => IsBroken = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetInParents<PlayerCtrl>() is not null)
            Break();
    }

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
