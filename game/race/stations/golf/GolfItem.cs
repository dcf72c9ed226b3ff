using System.Numerics;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>A golf shot, which flies level until turned back. Its racer may hit again once it has dropped.</summary>
public sealed class GolfItem : Missile
{
    private static readonly Vector3 s_DriveImpulse = new(0, 0, 10);
    private static readonly Vector3 s_ReboundImpulse = new(0, 8, -12);

    private RigidBody _rb = null!;

    /// <summary>How many more balls it can pop.</summary>
    public int Atk { get; set; }

    /// <summary>The lane of the racer that hit it.</summary>
    public ColorType colorType { get; private set; }

    protected override ColorType Lane => colorType;

    public void Init(int atk, ColorType color)
    {
        (Atk, colorType, _rb) = (atk, color, Require<RigidBody>());
        _rb.AddForce(s_DriveImpulse, ForceMode.Impulse);
    }

    public void Rebound()
    {
        _rb.UseGravity = true;
        _rb.AddForce(s_ReboundImpulse, ForceMode.Impulse);
    }

    protected override void OnDropped() => Racer.IsCanGolf = true;
}
