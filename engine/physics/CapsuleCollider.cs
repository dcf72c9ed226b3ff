using System;
using System.Numerics;

namespace Tern.Physics;

/// <summary>A cylinder with round ends, along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override ConvexShape ShapeAt(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        float halfShaft = MathF.Max(Height * scale.Y / 2 - radius, 0);
        return new ConvexShape(Vector3.Up * halfShaft, radius);
    }
}
