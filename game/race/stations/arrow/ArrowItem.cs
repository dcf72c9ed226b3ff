using System.Numerics;
using Tern;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>An arrow in flight. Its racer may shoot again once it has dropped.</summary>
public sealed class ArrowItem : Missile
{
    [Wired] public RigidBody _rb = null!;

    /// <summary>The shaft, which turns along the flight while the body itself does not.</summary>
    [Wired] public Transform model = null!;

    public void Init(Vector3 velocity, ColorType colorType)
    {
        this.colorType = colorType;
        _rb.AddForce(velocity, ForceMode.Impulse);
        FaceFlight();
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

    private void FaceFlight() => model.Face(model.Position + _rb.Velocity);
}
