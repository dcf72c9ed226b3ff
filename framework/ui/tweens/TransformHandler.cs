using System.Numerics;
using Tern;

namespace Ostrel;

/// <summary>A node's turn about z as a plain number, so that a tween can go round more than half a turn.</summary>
public class TransformHandler(Transform target)
{
    private readonly Transform m_Target = target;
    private float m_DegreeValue;

    public float degreeValue
    {
        get => m_DegreeValue;
        set
        {
            m_DegreeValue = value;
            m_Target.LocalRotation = Degree2Quaternion(value);
        }
    }

    internal Transform Target => m_Target;

    public static Quaternion Degree2Quaternion(float degrees) => Quaternion.FromEuler(0, 0, degrees);
}
