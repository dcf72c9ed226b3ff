/*
 * Holds a box as its two extreme corners, with Min expected not to exceed Max on any axis; the
 * methods return new boxes and leave this one unchanged.
 */
using System.Numerics;

namespace Tern;

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Min, Vector3 Max)
{
    public readonly Vector3 Center => (Min + Max) / 2;

    public readonly Vector3 Size => Max - Min;

    /// <summary>Half the size.</summary>
    public readonly Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public readonly Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>Larger by a margin on every side.</summary>
    public readonly Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Boxes that only touch count as overlapping.
    /// </summary>
    public readonly bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box that holds this one after a transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each axis adds its absolute share to the reach, which spares transforming eight corners.
        // Half sizes (1, 1, 1) turned 45 degrees about z reach 0.71 + 0.71 = 1.41 in x and y.
        // Translation moves only the centre.
        var half = Extents;
        var reach = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return Around(Vector3.Transform(Center, matrix), reach * 2);
    }
}
