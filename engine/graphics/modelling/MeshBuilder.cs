using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>
/// Composes vertex-coloured shapes into one mesh, which costs one draw. Every shape takes its paint, its placement and
/// its measures, and returns the builder. Shapes are centred on their placement unless they say otherwise; round ones
/// have y as their axis.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float SmallestArea = 1e-14f;

    private readonly List<Vector3> m_Positions = [];
    private readonly List<Vector3> m_Normals = [];
    private readonly List<Color> m_Colors = [];
    private readonly List<JointWeight> m_Weights = [];
    private readonly List<int> m_Indices = [];
    private Matrix4x4 m_Group = Matrix4x4.Identity;
    private Matrix4x4 m_Shape;
    private Matrix4x4 m_ShapeNormals;
    private Func<Vector3, JointWeight>? m_Binding;

    public int TriangleCount => m_Indices.Count / 3;

    /// <summary>Places all that <paramref name="build"/> adds as one piece. Groups nest.</summary>
    public MeshBuilder Group(Placement at, Action<MeshBuilder> build)
    {
        Matrix4x4 outer = m_Group;
        m_Group = at.Matrix * outer;
        build(this);
        m_Group = outer;
        return this;
    }

    /// <summary>Adds the shapes twice: as they are, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> build) =>
        Group(default, build).Group(new Placement().Scaled(-1, 1, 1), build);

    /// <summary>
    /// Adds the shapes <paramref name="count"/> times, evenly turned about y; the callback gets the number.
    /// </summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> build)
    {
        for (int i = 0; i < count; i++)
            Group(new Placement().Turned(0, 360f * i / count, 0), builder => build(builder, i));
        return this;
    }

    /// <summary>
    /// Ties the shapes that follow to joints, chosen for each vertex by its place in the finished mesh.
    /// </summary>
    public MeshBuilder Bind(Func<Vector3, JointWeight> binding)
    {
        m_Binding = binding;
        return this;
    }

    /// <summary>Adds a copy of a finished mesh, with its colours multiplied by the tint.</summary>
    public MeshBuilder Add(Mesh mesh, Placement at = default, Color? tint = null)
    {
        int first = Begin(at);
        for (int i = 0; i < mesh.Positions.Length; i++)
            AddVertex(mesh.Positions[i], mesh.Normals[i], (mesh.Colors?[i] ?? Color.White) * (tint ?? Color.White));
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    public Mesh ToMesh(string name = "") => new([.. m_Positions], [.. m_Indices], [.. m_Normals], [.. m_Colors])
    {
        Name = name,
        JointWeights = m_Binding is null ? null : [.. m_Weights],
    };

    /// <summary>
    /// This builder's shapes as another form of a mesh that was built by the same calls with other measures.
    /// </summary>
    public BlendShape ToBlendShape(string name, Mesh plain)
    {
        if (plain.Positions.Length != m_Positions.Count)
            throw new ArgumentException("The mesh was not built from the same shapes.", nameof(plain));

        var positions = new Vector3[m_Positions.Count];
        var normals = new Vector3[m_Positions.Count];
        for (int i = 0; i < positions.Length; i++)
        {
            positions[i] = m_Positions[i] - plain.Positions[i];
            normals[i] = m_Normals[i] - plain.Normals[i];
        }

        return new BlendShape(name, positions, normals);
    }

    /// <summary>Starts a shape and gives the number of its first vertex.</summary>
    private int Begin(Placement at)
    {
        m_Shape = at.Matrix * m_Group;
        m_ShapeNormals = Matrix4x4.Invert(m_Shape, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : m_Group;
        return m_Positions.Count;
    }

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        Vector3 placed = Vector3.Transform(position, m_Shape);
        m_Positions.Add(placed);
        m_Normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, m_ShapeNormals)));
        m_Colors.Add(color);
        m_Weights.Add(m_Binding?.Invoke(placed) ?? default);
        return m_Positions.Count - 1;
    }

    // The normals decide which side is the front, so neither mirroring nor a shape's own order can turn it inside out.
    private void AddTriangle(int a, int b, int c)
    {
        Vector3 face = Vector3.Cross(m_Positions[b] - m_Positions[a], m_Positions[c] - m_Positions[a]);
        if (face.LengthSquared() < SmallestArea)
            return;

        bool facesOut = Vector3.Dot(face, m_Normals[a] + m_Normals[b] + m_Normals[c]) >= 0;
        m_Indices.AddRange(a, facesOut ? b : c, facesOut ? c : b);
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// Covers a grid of points, ring after ring, with facets. Two rings in one place make a crisp edge.
    /// </summary>
    private void AddSurface(Paint paint, (Vector3 Position, Vector3 Normal)[,] grid)
    {
        (int rings, int columns) = (grid.GetLength(0), grid.GetLength(1));
        int first = m_Positions.Count;
        int band = 0;
        for (int i = 0; i < rings * columns && !paint.IsFaceted; i++)
            NewCorner(i / columns, i % columns, 0);

        for (int ring = 0; ring < rings - 1; ring++)
        {
            int before = m_Indices.Count;
            for (int s = 0; s < columns - 1; s++)
                AddQuad(Corner(ring, s, s), Corner(ring, s + 1, s), Corner(ring + 1, s + 1, s), Corner(ring + 1, s, s));
            if (m_Indices.Count > before)
                band++;
        }

        int Corner(int ring, int column, int segment) =>
            paint.IsFaceted ? NewCorner(ring, column, segment) : first + ring * columns + column;

        int NewCorner(int ring, int column, int segment) => AddVertex(
            grid[ring, column].Position, grid[ring, column].Normal, paint.At(segment, band, ring / (rings - 1f)));
    }
}
