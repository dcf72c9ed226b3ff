/*
 * Turns a size into half extents with no rounding radius; a new size marks the shape stale.
 */
using System.Numerics;

namespace Tern.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override ConvexShape ShapeAt(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2, 0);
}
