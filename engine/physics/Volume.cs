using System.Numerics;
using Jitter2.Collision;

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

    public bool IsWithin(float gap, in Volume other) =>
        (this with { Shape = Shape with { Radius = Shape.Radius + gap } }).Overlaps(other);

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
