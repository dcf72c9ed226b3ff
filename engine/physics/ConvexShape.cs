using System;
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tern.Physics;

/// <summary>
/// All points within a radius of a box around the origin. Without a radius it is a box, without extents a sphere, and
/// with extents along one axis a capsule.
/// </summary>
internal readonly record struct ConvexShape(Vector3 Extents, float Radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        Vector3 corner = Vector3.CopySign(Extents, towards);
        float length = towards.Length();
        result = Radius > 0 && length > 0 ? corner + towards * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public ConvexShape Grown(float gap) => this with { Radius = Radius + gap };

    /// <summary>Where a ray, given in the shape's space, enters it. A ray that starts inside does not.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Outside(origin).LengthSquared() <= Radius * Radius)
        {
            (distance, normal) = (0, Vector3.Zero);
            return false;
        }

        return Radius > 0
            ? RaycastRound(origin, direction, out distance, out normal)
            : RaycastBox(origin, direction, out distance, out normal);
    }

    /// <summary>The way to a point from the nearest point of the box.</summary>
    private Vector3 Outside(Vector3 point) => point - Vector3.Clamp(point, -Extents, Extents);

    private bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > Extents[axis])
                    return false;
                continue;
            }

            float farSide = MathF.CopySign(Extents[axis], direction[axis]);
            float entry = (-farSide - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (farSide - origin[axis]) / direction[axis]);
            if (entry > distance)
                (distance, normal) = (entry, Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis])));
        }

        return distance > 0 && distance <= exit;
    }

    // The shape lies wholly behind the plane that touches it at its nearest point, so the ray may skip to that plane.
    private bool RaycastRound(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        const int MaxSkips = 32;
        const float Tolerance = 1e-4f;

        (distance, normal) = (0, Vector3.Zero);
        for (int i = 0; i < MaxSkips; i++)
        {
            Vector3 outside = Outside(origin);
            float length = outside.Length();
            normal = outside / length;
            float approach = -Vector3.Dot(normal, direction);
            if (approach <= 0)
                return false;
            if (length - Radius < Tolerance)
                return true;

            float skip = (length - Radius) / approach;
            origin += direction * skip;
            distance += skip;
        }

        return false;
    }
}
