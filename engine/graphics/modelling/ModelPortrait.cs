/*
 * Renders a model on the CPU in an orthographic view. Paint makes one private instance per
 * picture, whose depth and colour buffers all its triangles share. Add shades a mesh's vertices
 * and hands its triangles to Fill, which keeps the nearest surface at each pixel. Finish must come
 * last, because it tells model from outline by what the depth buffer then holds.
 */
using System;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>
/// Paints a model into an outlined picture without a graphics device, so that an icon is the very model.
/// </summary>
public sealed class ModelPortrait
{
    private const int OutlineDirections = 12;
    private const float OutlineShare = 0.017f;
    private const float Ambient = 0.74f;
    private const float FullLight = 1.08f;

    /// <summary>
    /// Points left, up and towards the viewer, since the view runs along +z.
    /// </summary>
    private static readonly Vector3 s_ToLight = new Vector3(-0.35f, 0.6f, -0.7f).Normalized;

    private readonly int m_Size;
    private readonly float[] m_Depth;
    private readonly Vector3[] m_Colors;

    private ModelPortrait(int size)
    {
        (m_Size, m_Depth, m_Colors) = (size, new float[size * size], new Vector3[size * size]);
        // Infinity marks a pixel that no triangle has reached: any finite depth beats it in Fill,
        // and Covers tests for it.
        Array.Fill(m_Depth, float.PositiveInfinity);
    }

    /// <summary>The switched-on parts of a model as they stand, seen along +z, in a square around a point.</summary>
    public static Sprite Paint(Transform model, Vector3 centre, float span, Color outline, int size = 256)
    {
        var portrait = new ModelPortrait(size);
        // With size 256 and span 2, a point one unit right of the centre lands at x = 128 + 128 =
        // 256, the right edge. Z is scaled but not flipped, so smaller is nearer.
        var toPixels = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(size / span)
            * Matrix4x4.CreateTranslation(size / 2f, size / 2f, 0);
        foreach (var renderer in model.GetAllInChildren<Renderer>(includeInactive: true))
        {
            var mesh = (renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedMeshRenderer)?.Bend();
            if (mesh != null && renderer.Object.Active && renderer.Material is { Blend: BlendMode.Opaque } material)
                portrait.Add(mesh, renderer.Transform.LocalToWorld * toPixels, material.Color);
        }
        return new Sprite(portrait.Finish(outline));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void Add(Mesh mesh, in Matrix4x4 toPixels, Color tint)
    {
        var corners = new (Vector3 At, Vector3 Color)[mesh.Positions.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            float facing = Vector3.Dot(Vector3.TransformNormal(mesh.Normals[i], toPixels).Normalized, s_ToLight);
            var color = (tint * (mesh.Colors?[i] ?? Color.White)).ToVector4().AsVector3();
            // A facing of 0 or less gives 0.74, 0.5 gives 0.91 and 1 gives 1.08; Finish caps
            // channels that this lifts above 1.
            float light = Maths.LerpClamped(Ambient, FullLight, facing);
            corners[i] = (Vector3.Transform(mesh.Positions[i], toPixels), color * light);
        }
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
    }

    private void Fill((Vector3 At, Vector3 Color) a, (Vector3 At, Vector3 Color) b, (Vector3 At, Vector3 Color) c)
    {
        // Twice the signed area: corners (0, 0), (0, 10), (10, 0) give -100 and are painted, the
        // reverse order gives 100 and is dropped. Dropping zero also keeps the divisions below
        // valid.
        float area = Cross((b.At - a.At).XY, (c.At - a.At).XY);
        bool facesAway = area >= 0;
        if (facesAway)
            return;

        // Clamping keeps the pixel index inside the buffers; a triangle wholly outside leaves the
        // loops nothing to visit.
        var min = Vector3.Max(Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.At, Vector3.Max(b.At, c.At)), new Vector3(m_Size - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var fromA = new Vector2(x + 0.5f, y + 0.5f) - a.At.XY;
                float v = Cross(fromA, (c.At - a.At).XY) / area;
                float w = Cross((b.At - a.At).XY, fromA) / area;
                float u = 1 - v - w;
                float depth = u * a.At.Z + v * b.At.Z + w * c.At.Z;
                int pixel = y * m_Size + x;
                // Edges count as inside, so neighbouring triangles leave no gap; at equal depth
                // the first one painted stays.
                if (u >= 0 && v >= 0 && w >= 0 && depth < m_Depth[pixel])
                    (m_Depth[pixel], m_Colors[pixel]) = (depth, u * a.Color + v * b.Color + w * c.Color);
            }
        }
    }

    /// <summary>
    /// The cast makes a negative coordinate huge, so one comparison guards both ends and x cannot
    /// run into another row.
    /// </summary>
    private bool Covers(int x, int y) =>
        (uint)x < m_Size && (uint)y < m_Size && float.IsFinite(m_Depth[y * m_Size + x]);

    private Texture Finish(Color outline)
    {
        var around = Array.ConvertAll(Outline.Circle(m_Size * OutlineShare, OutlineDirections), Vector2.Round);
        var picture = new Texture(m_Size, m_Size);
        for (int i = 0; i < m_Depth.Length; i++)
        {
            var (y, x) = int.DivRem(i, m_Size);
            if (Covers(x, y))
            {
                var color = Vector3.Min(m_Colors[i], Vector3.One);
                picture.SetPixel(x, y, new Color(color.X, color.Y, color.Z));
                continue;
            }

            int near = 0;
            foreach (var offset in around)
                near += Covers(x + (int)offset.X, y + (int)offset.Y) ? 1 : 0;
            // One covered neighbour gives half alpha, two or more give full, which softens the
            // outline's outer rim.
            if (near > 0)
                picture.SetPixel(x, y, outline.WithAlpha(Maths.Clamp01(near / 2f)));
        }
        return picture;
    }
}
