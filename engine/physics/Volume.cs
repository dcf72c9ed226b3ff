using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tern.Physics;

/// <summary>A shape at its place in the world.</summary>
internal readonly record struct Volume(ConvexShape Shape, Vector3 Center, Quaternion Rotation)
{
    public Bounds Bounds
    {
        get
        {
            Matrix4x4 axes = Matrix4x4.CreateFromQuaternion(Rotation);
            Vector3 core = new Bounds(-Shape.Extents, Shape.Extents).Transformed(axes).Max;
            return Bounds.Around(Center, 2 * (core + new Vector3(Shape.Radius)));
        }
    }

    public bool Overlaps(in Volume other) =>
        NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, Center, other.Center);

    public bool IsWithin(float gap, in Volume other) => (this with { Shape = Shape.Grown(gap) }).Overlaps(other);

    /// <summary>Finds where another volume is within a gap: its point, and the normal that leads into it.</summary>
    public bool Meets(float gap, in Volume other, out Vector3 point, out Vector3 normal)
    {
        bool meets = NarrowPhase.MprEpa(Shape.Grown(gap), other.Shape, Rotation, other.Rotation, Center, other.Center,
            out _, out JVector onOther, out JVector inwards, out _);
        (point, normal) = (onOther, inwards);
        return meets;
    }

    /// <summary>Whether this volume touched another on its way here, and after which fraction of that way.</summary>
    public bool Crossed(in Volume other, Vector3 way, out float fraction)
    {
        if (way != Vector3.Zero
            && NarrowPhase.Sweep(Shape, other.Shape, Rotation, other.Rotation, Center - way, other.Center,
                way, Vector3.Zero, out _, out _, out _, out fraction)
            && fraction <= 1)
        {
            return true;
        }

        fraction = 1;
        return Overlaps(other);
    }

    public bool Raycast(in Ray ray, out float distance, out Vector3 normal)
    {
        Quaternion toLocal = Quaternion.Conjugate(Rotation);
        bool isHit = Shape.Raycast(
            toLocal.Rotate(ray.Origin - Center), toLocal.Rotate(ray.Direction), out distance, out normal);
        normal = Rotation.Rotate(normal);
        return isHit;
    }
}
