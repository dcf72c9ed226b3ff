using System.Numerics;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>
/// A pellet of its thrower's lane, who may throw again once it has touched a ball, or dropped. It is not removed.
/// </summary>
public sealed class PairItem : Missile
{
    private static readonly Vector3 s_ReboundImpulse = new(0, 4, -6);

    /// <summary>The lane of the racer that threw it.</summary>
    public ColorType ColorType { get; private set; }

    private RigidBody _rb = null!;
    private bool m_HasTouched;

    protected override ColorType Lane => ColorType;

    // A pellet that touched no ball falls on below the track, where nothing meets it.
    protected override bool IsRemovedWhenDropped => false;

    public void Init(ColorType color)
    {
        ColorType = color;
        _rb = Require<RigidBody>();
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
