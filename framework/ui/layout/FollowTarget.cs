using System.Numerics;
using Tern;

namespace Ostrel;

/// <summary>Keeps its object at an offset from a target.</summary>
public class FollowTarget : Component
{
    [Wired] public Transform? m_Target;
    public Vector3 m_Offset;

    /// <summary>How much of the target's position is followed along each axis.</summary>
    public Vector3 m_Axis = Vector3.One;

    public bool m_LookAtTarget;

    public Transform? target
    {
        get => m_Target;
        set
        {
            m_Target = value;
            Follow(m_Axis);
        }
    }

    /// <summary>Shows changed settings, following along every axis.</summary>
    public void OnValidate() => Follow(Vector3.One);

    protected override void OnLateUpdate() => Follow(m_Axis);

    private void Follow(Vector3 axis)
    {
        if (!m_Target.IsAlive())
            return;

        Transform.Position = m_Target.Position * axis + m_Offset;
        if (m_LookAtTarget)
            Transform.Rotation = Quaternion.Facing(-m_Offset);
    }
}
