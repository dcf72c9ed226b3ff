using System.Collections.Generic;
using System.Linq;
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

    /// <summary>The rotation that it runs on each node, so that enabling it again adds no second one.</summary>
    private readonly Dictionary<Transform, Tween> m_Rotations = [];

    /// <summary>Turns the node, or the component's own when none, beside whatever else this component turns.</summary>
    public void StartAnim(Transform? node)
    {
        node ??= Transform;
        if (m_Rotations.Remove(node, out var running))
            running.Kill();
        foreach (var (other, rotation) in m_Rotations.ToArray())
        {
            if (!rotation.IsActive)
                m_Rotations.Remove(other);
        }

        var turn = (y_Axis ? Vector3.UnitY : Vector3.UnitZ) * (clockwise ? FullTurn : -FullTurn);
        m_Rotations[node] = node.TweenRotateBy(turn, m_Duration).WithEase(Ease.Linear).WithLoops(Tween.Endless);
    }

    protected override void OnEnable() => StartAnim(m_object);
}
