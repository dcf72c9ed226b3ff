using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace Tern.Graphics;

/// <summary>All that a frame shows, pass by pass. It is refilled for every frame and keeps its storage.</summary>
public sealed class DrawList
{
    private readonly List<DrawPass> m_Passes = [];
    private int m_Count;

    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(m_Passes)[..m_Count];

    /// <summary>The triangles of every item that is not a mesh, in world space.</summary>
    public Geometry Geometry { get; } = new();

    internal void Clear()
    {
        foreach (DrawPass pass in Passes)
            pass.Clear();
        m_Count = 0;
        Geometry.Clear();
    }

    internal DrawPass BeginPass(Camera? camera)
    {
        if (m_Count == m_Passes.Count)
            m_Passes.Add(new DrawPass(Geometry));

        DrawPass pass = m_Passes[m_Count];
        pass.Begin(camera);
        m_Count++;
        return pass;
    }
}
