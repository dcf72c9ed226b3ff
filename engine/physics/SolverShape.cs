using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Tern.Physics;

/// <summary>A collider inside the <see cref="ContactSolver"/>.</summary>
internal sealed class SolverShape(Collider collider) : RigidBodyShape
{
    public Collider Collider { get; } = collider;

    /// <summary>The dynamic body that the collider had when it entered the solver.</summary>
    public RigidBody? Owner { get; } = collider.DynamicOwner;

    /// <summary>The collider's volume in the space of its solver body.</summary>
    public Volume Local { get; private set; }

    /// <summary>Takes the collider's present size and its place on the body.</summary>
    public void Follow()
    {
        Volume volume = Collider.Volume;
        if (Owner == null)
        {
            Local = new Volume(volume.Shape, Vector3.Zero, Quaternion.Identity);
            return;
        }

        Quaternion toBody = Quaternion.Conjugate(Owner.Rotation);
        Local = new Volume(volume.Shape, toBody.Rotate(volume.Center - Owner.Position), toBody * volume.Rotation);
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        Local.Shape.SupportMap(Quaternion.Conjugate(Local.Rotation).Rotate(direction), out JVector point);
        result = Local.Center + Local.Rotation.Rotate(point);
    }

    public override void GetCenter(out JVector point) => point = Local.Center;
}
