using System;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>
/// Draws a mesh whose vertices follow joints, in one draw. It is bent only when a camera sees it, so an unseen or
/// headless model costs nothing.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    /// <summary>How far the joints may carry a vertex out of the mesh's own bounds.</summary>
    private const float Reach = 1;

    [Copied] private Transform[] m_Joints = [];
    [Copied] private Matrix4x4[] m_MeshToJoint = [];
    private Matrix4x4[] m_Moves = [];
    private Mesh? m_Bent;

    [Copied]
    public Mesh? Mesh { get; private set; }

    public override Bounds Bounds => Mesh?.Bounds.Grown(Reach).Transformed(Transform.LocalToWorld) ?? default;

    /// <summary>Ties a mesh to joints as they stand now; its <see cref="Mesh.JointWeights"/> count into them.</summary>
    public void Bind(Mesh mesh, params Transform[] joints)
    {
        if (mesh.JointWeights is null)
            throw new ArgumentException("The mesh has no joint weights.", nameof(mesh));

        (Mesh, m_Joints, m_Bent) = (mesh, joints, null);
        m_MeshToJoint = Array.ConvertAll(joints, joint => Transform.LocalToWorld * Inverse(joint.LocalToWorld));
    }

    /// <summary>The mesh as the joints bend it now, in the renderer's own space. The next call overwrites it.</summary>
    public Mesh? Bend()
    {
        if (Mesh is not { JointWeights: { } weights } mesh)
            return null;

        m_Bent ??= new Mesh([.. mesh.Positions], mesh.Indices, [.. mesh.Normals], mesh.Colors, mesh.Uvs);
        Array.Resize(ref m_Moves, m_Joints.Length);
        Matrix4x4 worldToMesh = Inverse(Transform.LocalToWorld);
        for (int i = 0; i < m_Joints.Length; i++)
            m_Moves[i] = m_MeshToJoint[i] * m_Joints[i].LocalToWorld * worldToMesh;

        for (int i = 0; i < weights.Length; i++)
        {
            (int first, int second, float blend) = weights[i];
            Matrix4x4 move = blend == 0 ? m_Moves[first] : Matrix4x4.Lerp(m_Moves[first], m_Moves[second], blend);
            m_Bent.Positions[i] = Vector3.Transform(mesh.Positions[i], move);
            m_Bent.Normals[i] = Vector3.TransformNormal(mesh.Normals[i], move).Normalized;
        }

        m_Bent.MarkChanged();
        return m_Bent;
    }

    protected override void Draw(DrawPass pass, Vector3 centre)
    {
        if (Material is { } material && Bend() is { } bent)
            pass.AddMesh(bent, Transform.LocalToWorld, material, SortingOrder, centre);
    }

    private static Matrix4x4 Inverse(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : Matrix4x4.Identity;
}
