using System;
using System.Numerics;

namespace Tern.Physics;

/// <summary>A cylinder with round ends, upright unless <see cref="Axis"/> says otherwise.</summary>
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

    public CapsuleAxis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = CapsuleAxis.Y;

    private protected override ConvexShape ShapeAt(Vector3 scale)
    {
        int along = (int)Axis;
        float radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        float halfShaft = MathF.Max(Height * scale[along] / 2 - radius, 0);
        return new ConvexShape(Vector3.Zero.WithElement(along, halfShaft), radius);
    }
}
