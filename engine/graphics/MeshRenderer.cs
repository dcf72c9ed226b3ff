/*
 * Submits a mesh to a camera's pass, with a cheaper one in its place from afar or a blended copy
 * once weights are set. The copy is built when the bounds or drawing need it, then reused until a
 * weight changes or a mesh is assigned. The assigned mesh is not written to.
 */
using System;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>Draws a mesh, bent by its blend shapes. Without a mesh or a material it draws nothing.</summary>
public sealed class MeshRenderer : Renderer
{
    private float[] m_Weights = [];
    private Mesh? m_Blended;
    private bool m_WeightsChanged;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            m_Blended = null;
        }
    }

    public override Bounds Bounds => (Shape?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>The mesh as it is drawn.</summary>
    private Mesh? Shape => Mesh is { BlendShapes.Count: > 0 } mesh && m_Weights.Length > 0 ? Blended(mesh) : Mesh;

    public float GetBlendShapeWeight(int index) => index < m_Weights.Length ? m_Weights[index] : 0;

    /// <summary>0 is the plain mesh, 100 the full shape.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        // Returning early keeps the blended copy valid, and a 0 past the end does not grow the
        // array.
        if (weight == GetBlendShapeWeight(index))
            return;

        if (index >= m_Weights.Length)
            Array.Resize(ref m_Weights, index + 1);
        m_Weights[index] = weight;
        m_WeightsChanged = true;
    }

    protected override void Draw(DrawPass pass, Vector3 centre)
    {
        // Without a FromAfar the pattern fails and Shape is used; the coarse mesh is drawn
        // unblended. Camera is not null because Renderer skips the overlay pass.
        Mesh? shape = Mesh?.FromAfar is var (coarse, distance)
            && Vector3.Distance(pass.Camera!.Transform.Position, centre) > distance ? coarse : Shape;
        if (shape is not null && Material is { } material)
            pass.AddMesh(shape, Transform.LocalToWorld, material, SortingOrder, centre);
    }

    private static void AddScaled(Vector3[] values, ReadOnlySpan<Vector3> offsets, float scale)
    {
        for (int i = 0; i < offsets.Length; i++)
            values[i] += offsets[i] * scale;
    }

    private Mesh Blended(Mesh plain)
    {
        if (m_Blended is not null && !m_WeightsChanged)
            return m_Blended;

        // Mesh keeps the arrays it is given, so the two that blending writes to are copied and the
        // rest shared.
        m_Blended ??= new Mesh([.. plain.Positions], plain.Indices, [.. plain.Normals], plain.Colors, plain.Uvs);
        // Starting again from the plain values keeps the offsets of earlier weights from piling
        // up.
        plain.Positions.CopyTo(m_Blended.Positions, 0);
        plain.Normals.CopyTo(m_Blended.Normals, 0);
        for (int i = 0; i < plain.BlendShapes.Count; i++)
        {
            float share = GetBlendShapeWeight(i) / BlendShape.FullWeight;
            AddScaled(m_Blended.Positions, plain.BlendShapes[i].PositionOffsets, share);
            AddScaled(m_Blended.Normals, plain.BlendShapes[i].NormalOffsets, share);
        }

        // Refits the bounds and raises Version, so the new shape is uploaded.
        m_Blended.MarkChanged();
        m_WeightsChanged = false;
        return m_Blended;
    }
}
