using System;
using System.Numerics;
using Tern;

namespace Kestrow.Templates;

/// <summary>Rocks a tethered thing gently in the breeze, around the pose in which it started.</summary>
public sealed class Sway : Component
{
    private const float SidewaysRate = 1.7f;
    private const float ForwardRate = 1.15f;

    private static readonly Vector3 s_PhasePerUnit = new(1.3f, 2.1f, 0.7f);

    private Vector3 m_RestPosition;
    private Quaternion m_RestRotation;
    private float m_Phase;

    /// <summary>The point that stays put, in the object's own space.</summary>
    public Vector3 Pivot { get; set; }

    public float Degrees { get; set; } = 3;

    protected override void OnStart()
    {
        (m_RestPosition, m_RestRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        m_Phase = Vector3.Dot(Transform.Position, s_PhasePerUnit);
    }

    protected override void OnUpdate()
    {
        float time = GameTime.Now + m_Phase;
        Quaternion rotation = m_RestRotation * Quaternion.FromEuler(
            Degrees * MathF.Sin(time * ForwardRate), 0, Degrees * MathF.Sin(time * SidewaysRate));
        Vector3 pivot = Pivot * Transform.LocalScale;
        Transform.LocalRotation = rotation;
        Transform.LocalPosition = m_RestPosition + m_RestRotation.Rotate(pivot) - rotation.Rotate(pivot);
    }
}
