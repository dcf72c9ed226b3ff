/*
 * Builds a flat strip of triangles along a list of world points, anew for each draw because its
 * sideways direction depends on where the camera's eye is. Each point gives a left and a right
 * vertex, and each one after the first is joined to the pair before it.
 */
using System.Collections.Generic;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>Draws a ribbon that faces the camera through points in the world.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly Geometry m_Ribbon = new();

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Points.Count > 0 ? Points[0] : Transform.Position, Vector3.Zero);
            foreach (var point in Points)
                bounds = bounds.Including(point);
            return bounds.Grown(Width / 2);
        }
    }

    protected override void Draw(DrawPass pass, Vector3 centre)
    {
        // One point has no direction, and would make the color's divisor below zero.
        if (Points.Count < 2)
            return;

        m_Ribbon.Clear();
        var eye = pass.Camera!.Transform.Position;
        for (int i = 0; i < Points.Count; i++)
        {
            // The direction runs from the previous point to the next, so that a bend is shared by
            // both its segments; the ends use their single neighbour.
            var along = Points[int.Min(i + 1, Points.Count - 1)] - Points[int.Max(i - 1, 0)];
            var side = Vector3.Cross(along, Points[i] - eye).Normalized * (Width / 2);
            var color = Color.Lerp(StartColor, EndColor, i / (Points.Count - 1f));
            int left = m_Ribbon.AddVertex(Points[i] - side, default, color);
            int right = m_Ribbon.AddVertex(Points[i] + side, default, color);
            if (i == 0)
                continue;
            m_Ribbon.AddTriangle(left - 2, left, right);
            m_Ribbon.AddTriangle(left - 2, right, right - 2);
        }
        pass.AddGeometry(m_Ribbon, Matrix4x4.Identity, Material, SortingOrder, centre);
    }
}
