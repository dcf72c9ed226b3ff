using System;
using System.Numerics;

namespace Tern.Physics;

/// <summary>A sphere. Under an uneven scale it grows with the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override ConvexShape ShapeAt(Vector3 scale) =>
        new(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
