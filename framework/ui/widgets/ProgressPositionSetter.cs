using System.Numerics;
using Tern;

namespace Ostrel;

/// <summary>Shows progress as the place of a marker on a line. Values outside 0 to 1 go beyond its ends.</summary>
public class ProgressPositionSetter : Component
{
    private float m_Progress;
    [Wired] public Transform? m_Target;
    public Vector3 m_StartLocalPosition;
    public Vector3 m_EndLocalPosition;

    public float progress
    {
        get => m_Progress;
        set
        {
            m_Progress = value;
            m_Target?.LocalPosition = Vector3.Lerp(m_StartLocalPosition, m_EndLocalPosition, value);
        }
    }
}
