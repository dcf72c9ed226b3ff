using System.Numerics;
using Tern;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>An arrow in flight. Its racer may shoot again once it has dropped.</summary>
public sealed class ArrowItem : Missile
{
    [Wired] public RigidBody _rb = null!;

    /// <summary>The lane of the racer that shot it.</summary>
    private ColorType _colorType;

    protected override ColorType Lane => _colorType;

    /// <summary>Sets off with an impulse. It turns to its flight in its frames.</summary>
    public void Init(Vector3 velocity, ColorType colorType)
    {
        _colorType = colorType;
        _rb.AddForce(velocity, ForceMode.Impulse);
    }

    protected override void OnUpdate()
    {
        FaceFlight();
        base.OnUpdate();
    }

    protected override void OnDropped()
    {
        if (Racer.IsIn<PlayerArrowBallReadyState>())
            Racer.IsCanArrow = true;
    }

    private void FaceFlight() => Transform.Rotation = Quaternion.Facing(_rb.Velocity);
}
