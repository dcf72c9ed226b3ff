using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>
/// Triangles in an object's own space. The front of a triangle a, b, c is the side from which it runs clockwise,
/// which is the side that <c>Cross(b - a, c - a)</c> points to.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly List<BlendShape> m_BlendShapes = [];

    /// <summary>Takes the arrays over. Without normals, smooth ones are worked out from the triangles.</summary>
    public Mesh(Vector3[] positions, int[] indices, Vector3[]? normals = null, Color[]? colors = null,
        Vector2[]? uvs = null)
    {
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, positions.Length - 1))
            throw new ArgumentException("The indices must be triples of vertex numbers.", nameof(indices));

        Positions = positions;
        Indices = indices;
        Normals = OnePerVertex(normals, nameof(normals)) ?? SmoothNormals(positions, indices);
        Colors = OnePerVertex(colors, nameof(colors));
        Uvs = OnePerVertex(uvs, nameof(uvs));
        MarkChanged();
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    /// <summary>Multiplied with the material's colour; white when null.</summary>
    public Color[]? Colors { get; }

    public Vector2[]? Uvs { get; }

    /// <summary>One for each vertex, in a mesh that a <see cref="SkinnedMeshRenderer"/> draws.</summary>
    public JointWeight[]? JointWeights { get; init; }

    public int[] Indices { get; }

    /// <summary>A cheaper mesh that is drawn in this one's place for a camera beyond a distance.</summary>
    public (Mesh Mesh, float Distance)? FromAfar { get; set; }

    public IReadOnlyList<BlendShape> BlendShapes => m_BlendShapes;

    public Bounds Bounds { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Rises with every change, which tells the window to upload the mesh again.</summary>
    public int Version { get; private set; }

    public void AddBlendShape(BlendShape shape)
    {
        OnePerVertex(shape.PositionOffsets, nameof(shape));
        OnePerVertex(shape.NormalOffsets, nameof(shape));
        m_BlendShapes.Add(shape);
    }

    /// <summary>Call after writing into the arrays.</summary>
    public void MarkChanged()
    {
        Vector3 min = Positions.Length > 0 ? Positions[0] : Vector3.Zero;
        Vector3 max = min;
        foreach (Vector3 position in Positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }

        Bounds = new Bounds(min, max);
        Version++;
    }

    private static Vector3[] SmoothNormals(Vector3[] positions, int[] indices)
    {
        var normals = new Vector3[positions.Length];
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            Vector3 face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        for (int i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
        return normals;
    }

    private T[]? OnePerVertex<T>(T[]? values, string name) => values is null || values.Length == Positions.Length
        ? values
        : throw new ArgumentException($"Expected {Positions.Length} values, one for each vertex.", name);
}
