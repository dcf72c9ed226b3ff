/*
 * Takes six planes from a view-projection matrix and tests world-space boxes against them.
 */
using System.Numerics;

namespace Tern.Graphics;

/// <summary>The space that a camera sees.</summary>
public readonly struct Frustum
{
    private readonly Vector4 m_Left, m_Right, m_Bottom, m_Top, m_Near, m_Far;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Each clip coordinate is a point's dot product with a column; near is Z alone because
        // depth starts at 0.
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        m_Left = columns.W + columns.X;
        m_Right = columns.W - columns.X;
        m_Bottom = columns.W + columns.Y;
        m_Top = columns.W - columns.Y;
        m_Near = columns.Z;
        m_Far = columns.W - columns.Z;
    }

    /// <summary>False only when the box is certainly out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Extents, 0);
        // Tests the corner farthest along the plane's normal; only the sign counts, so the planes
        // need no normalising.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;

        return Reaches(m_Near) && Reaches(m_Left) && Reaches(m_Right)
            && Reaches(m_Bottom) && Reaches(m_Top) && Reaches(m_Far);
    }
}
