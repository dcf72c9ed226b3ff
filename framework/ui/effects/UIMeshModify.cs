using System;
using System.Numerics;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Ostrel;

/// <summary>Draws the picture of the graphic on its object on a free quadrilateral.</summary>
public class UIMeshModify : MeshModifier
{
    /// <summary>Where the bottom left, top left, top right and bottom right corner go. Fewer change nothing.</summary>
    public Vector3[] m_BindPos = [];

    /// <summary>The graphic whose mesh is bent; the one on this object when the template names none.</summary>
    [Wired] public Graphic? m_GraphicTarget;

    /// <summary>A template's mark while its corners are being tuned; the mesh is bent the same either way.</summary>
    public bool m_Debug;

    /// <summary>The places of a quad's four corners among the six of its two triangles.</summary>
    private static ReadOnlySpan<int> CornersInStream => [0, 1, 2, 4];

    public override void ModifyMesh(Geometry geometry)
    {
        if (m_BindPos.Length < CornersInStream.Length || geometry.Indices.Length <= CornersInStream[^1])
            return;

        Span<Vertex> corners = stackalloc Vertex[CornersInStream.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            var uv = geometry.Vertices[geometry.Indices[CornersInStream[i]]].Uv;
            corners[i] = new Vertex(m_BindPos[i], uv, Color.White);
        }
        geometry.Clear();
        geometry.AddQuad(corners[0], corners[1], corners[2], corners[3]);
    }

    protected override void OnCreate() => m_GraphicTarget ??= Get<Graphic>();
}
