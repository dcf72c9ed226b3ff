using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tern.Graphics;

/// <summary>
/// Unlit, two-sided triangles that their owner refills whenever it likes. Clearing keeps the storage, so refilling
/// allocates nothing.
/// </summary>
public sealed class Geometry
{
    private readonly List<Vertex> m_Vertices = [];
    private readonly List<int> m_Indices = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(m_Vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(m_Indices);

    public bool IsEmpty => m_Indices.Count == 0;

    public void Clear()
    {
        m_Vertices.Clear();
        m_Indices.Clear();
    }

    /// <returns>The new vertex's index.</returns>
    public int AddVertex(Vector3 position, Vector2 uv, PackedColor color)
    {
        m_Vertices.Add(new Vertex(position, uv, color));
        return m_Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => m_Indices.AddRange(a, b, c);

    /// <summary>Adds four corners, given in order around the quad.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = m_Vertices.Count;
        m_Vertices.AddRange(a, b, c, d);
        m_Indices.AddRange(first, first + 1, first + 2, first + 2, first + 3, first);
    }

    /// <summary>Adds a rectangle in the plane z = 0: bottom left, top left, top right, bottom right.</summary>
    public void AddRect(Rect rect, Rect uv, PackedColor color)
    {
        Vertex Corner(int x, int y) => new(
            new Vector3(rect.X + x * rect.Width, rect.Y + y * rect.Height, 0),
            new Vector2(uv.X + x * uv.Width, uv.Y + y * uv.Height),
            color);

        AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
    }

    /// <summary>Adds a moved and tinted copy of other geometry.</summary>
    public void Append(Geometry source, in Matrix4x4 transform, PackedColor tint)
    {
        int first = m_Vertices.Count;
        foreach (Vertex vertex in source.Vertices)
            m_Vertices.Add(new Vertex(Vector3.Transform(vertex.Position, transform), vertex.Uv, vertex.Color * tint));
        foreach (int index in source.Indices)
            m_Indices.Add(first + index);
    }
}
