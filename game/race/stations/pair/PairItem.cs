using System.Numerics;
using Tern.Graphics;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>A pellet in its thrower's colour, who may throw again once it has touched a ball, or dropped.</summary>
public sealed class PairItem : Missile
{
    private static readonly Vector3 s_ReboundImpulse = new(0, 4, -6);

    private RigidBody _rb = null!;
    private bool m_HasTouched;

    public void Init(ColorType color)
    {
        colorType = color;
        _rb = Require<RigidBody>();
        GetInChildren<MeshRenderer>()!.Material = GamePlayRoot.Current.colorMaterials[(int)color];
    }

    /// <summary>Called by every ball that it touches.</summary>
    public void Touch()
    {
        Racer.IsCanPairBall = true;
        m_HasTouched = true;
    }

    public void Rebound()
    {
        _rb.Velocity = Vector3.Zero;
        _rb.AddForce(s_ReboundImpulse, ForceMode.Impulse);
    }

    protected override void OnDropped()
    {
        if (!m_HasTouched)
            Racer.IsCanPairBall = true;
    }
}
