using System.Numerics;
using Tern;
using Tern.Tweening;

namespace Ostrel;

/// <summary>Turns a node round and round.</summary>
public class RotateForever : Component
{
    private const float FullTurn = 360;

    /// <summary>The node to turn; null is the component's own.</summary>
    [Wired] public Transform? m_object;

    /// <summary>The seconds of one turn.</summary>
    public float m_Duration = 5;

    /// <summary>Turns by rising angles.</summary>
    public bool clockwise = true;

    /// <summary>Turns about y instead of z.</summary>
    public bool y_Axis;

    private Tween? m_Rotation;

    public void StartAnim(Transform? node)
    {
        var turn = (y_Axis ? Vector3.UnitY : Vector3.UnitZ) * (clockwise ? FullTurn : -FullTurn);
        m_Rotation?.Kill();
        m_Rotation = (node ?? Transform).TweenRotateBy(turn, m_Duration).WithEase(Ease.Linear).WithLoops(Tween.Endless);
    }

    protected override void OnEnable() => StartAnim(m_object);
}
