/*
 * Holds a vertex array with its vertex and index buffers and fills them from a mesh or from a
 * frame's loose geometry. Binding a mesh uploads it only when its version has changed, while
 * geometry is uploaded at each call. Both go through the generic Upload, which describes the
 * attributes they share; meshes add a normal. The vertex array must be bound before any upload,
 * because it records the index buffer and the attribute layout.
 */
using System;
using System.Buffers;
using System.Numerics;
using Tern.Graphics;

namespace Kestrow.Desktop;

/// <summary>The graphics device's copy of a mesh, or of a frame's geometry.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint m_Array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint m_Vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint m_Indices = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// Differs from a mesh's version until the first upload. Only the number is compared, so an
    /// instance must serve a single mesh.
    /// </summary>
    private int m_Version = -1;

    public void Bind() => Gl.BindVertexArray(m_Array);

    /// <summary>Binds the copy, first bringing it up to date.</summary>
    public void Bind(Mesh mesh)
    {
        Bind();
        if (m_Version == mesh.Version)
            return;

        m_Version = mesh.Version;
        int count = mesh.Positions.Length;
        // The rented array may be longer than asked for, hence the slice at the upload.
        LitVertex[] vertices = ArrayPool<LitVertex>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            // Missing colours become white and missing texture coordinates zero, but normals are
            // required for each position.
            PackedColor color = mesh.Colors is { } colors ? colors[i] : PackedColor.White;
            vertices[i] = new LitVertex(new Vertex(mesh.Positions[i], mesh.Uvs?[i] ?? default, color), mesh.Normals[i]);
        }

        Upload<LitVertex>(vertices.AsSpan(0, count), mesh.Indices, Gl.StaticDraw);
        // The normal follows the whole Vertex. The call relies on Upload having left the vertex
        // buffer bound, as the attribute takes its data from there.
        Describe(3, 3, Gl.Float, sizeof(LitVertex), sizeof(Vertex));
        ArrayPool<LitVertex>.Shared.Return(vertices);
    }

    public void Upload(Geometry geometry)
    {
        Bind();
        Upload<Vertex>(geometry.Vertices, geometry.Indices, Gl.StreamDraw);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, m_Array);
        Gl.Free(Gl.DeleteBuffers, m_Vertices);
        Gl.Free(Gl.DeleteBuffers, m_Indices);
    }

    private static void Fill<T>(uint target, uint buffer, ReadOnlySpan<T> values, uint usage) where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        // An empty span pins as null, which with a size of zero just empties the buffer.
        fixed (T* data = values)
            Gl.BufferData(target, values.Length * sizeof(T), data, usage);
    }

    private static void Describe(uint location, int components, uint type, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        // Bytes are normalised, so a colour channel of 255 reaches the shader as 1.
        Gl.VertexAttribPointer(location, components, type, (byte)(type == Gl.UnsignedByte ? 1 : 0), stride, offset);
    }

    // T is a Vertex, or begins with one.
    private void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, uint usage) where T : unmanaged
    {
        Fill(Gl.ArrayBuffer, m_Vertices, vertices, usage);
        Fill(Gl.ElementArrayBuffer, m_Indices, indices, usage);
        Describe(0, 3, Gl.Float, sizeof(T), 0);
        Describe(1, 2, Gl.Float, sizeof(T), sizeof(Vector3));
        // The colour lies after position and texture coordinates, at byte 12 + 8 = 20.
        Describe(2, 4, Gl.UnsignedByte, sizeof(T), sizeof(Vector3) + sizeof(Vector2));
    }

    private readonly record struct LitVertex(Vertex Vertex, Vector3 Normal);
}
