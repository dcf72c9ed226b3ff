/*
 * Adds boxes, flat grids and filled or thickened outlines to the mesh under construction. Each
 * shape first calls Begin, which sets the transform that AddVertex applies, directly or through
 * Extrude. Grid shapes then hand positions and normals to AddSurface, while outlines become lids
 * and side quads. The order of corners does not matter, since AddTriangle turns each facet to
 * agree with its normals; a wrong normal would therefore turn the facet too.
 */
using System;
using System.Numerics;

namespace Tern.Graphics;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Color color, Placement at, Vector3 size)
    {
        (float x, float y) = (size.X / 2, size.Y / 2);
        return Extrude(color, at, [new(-x, -y), new(x, -y), new(x, y), new(-x, y)], size.Z);
    }

    /// <summary>A box with round edges and corners, each of <paramref name="steps"/> facets.</summary>
    public MeshBuilder RoundedBox(Paint paint, Placement at, Vector3 size, float radius, int steps = 2)
    {
        // At most half the shortest side, so that the inner box, whose corners are the centres of
        // the rounding, never gets a negative size.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        Vector3 inner = size / 2 - new Vector3(radius);

        // A sphere whose eight octants are pulled apart, with a lid on each end.
        int perQuarter = steps + 1;
        // One row or column more per quarter than steps, because the angle where two octants meet
        // occurs twice, once for each; the last column closes the seam.
        var grid = new (Vector3, Vector3)[2 * perQuarter + 2, 4 * perQuarter + 1];
        for (int ring = 0; ring < grid.GetLength(0); ring++)
        {
            int row = Math.Clamp(ring - 1, 0, 2 * perQuarter - 1);
            int half = row / perQuarter;
            // With 2 steps, rows 0 to 5 rise at -90, -45, 0, 0, 45 and 90 degrees; the two rows at
            // 0 span the upright walls.
            Vector2 rise = Outline.Direction(90f * (row - half) / steps - 90);
            for (int column = 0; column < grid.GetLength(1); column++)
            {
                int quarter = column / perQuarter;
                Vector2 turn = Outline.Direction(90f * (column - quarter) / steps);
                var normal = new Vector3(turn.X * rise.X, rise.Y, turn.Y * rise.X);
                var octant = new Vector3(quarter is 1 or 2 ? -1 : 1, half * 2 - 1, quarter is 2 or 3 ? -1 : 1);
                // The first and last rings shrink to a single corner of the inner box, from which
                // the lid fans out to the next ring.
                if (ring - 1 != row)
                    octant = octant with { X = 1, Z = 1 };
                grid[ring, column] = (inner * octant + normal * radius, normal);
            }
        }

        Begin(at);
        AddSurface(paint, grid);
        return this;
    }

    /// <summary>A rectangle that lies flat and faces up, cut into cells for a pattern. Size is along x and z.</summary>
    public MeshBuilder Quad(Paint paint, Placement at, Vector2 size, int cellsX = 1, int cellsZ = 1)
    {
        var grid = new (Vector3, Vector3)[cellsZ + 1, cellsX + 1];
        for (int z = 0; z <= cellsZ; z++)
        {
            for (int x = 0; x <= cellsX; x++)
            {
                // Runs from -size / 2 to size / 2: a width of 4 in 2 cells gives -2, 0 and 2.
                Vector2 point = size * (new Vector2(x, z) / new Vector2(cellsX, cellsZ) - new Vector2(0.5f));
                grid[z, x] = (new Vector3(point.X, 0, point.Y), Vector3.UnitY);
            }
        }

        Begin(at);
        AddSurface(paint, grid);
        return this;
    }

    /// <summary>An outline in the x-y plane, filled and seen from both sides: a flag, a leaf, a sticker.</summary>
    public MeshBuilder Polygon(Color color, Placement at, ReadOnlySpan<Vector2> outline)
    {
        Begin(at);
        AddLid(color, outline, 0, Vector3.UnitZ);
        AddLid(color, outline, 0, -Vector3.UnitZ);
        return this;
    }

    /// <summary>
    /// An outline in the x-y plane, which may be concave, made thick along z. Blunt corners shade smooth.
    /// </summary>
    public MeshBuilder Extrude(Color color, Placement at, ReadOnlySpan<Vector2> outline, float depth,
        Color? sideColor = null)
    {
        Begin(at);
        AddLid(color, outline, depth / 2, Vector3.UnitZ);
        AddLid(color, outline, -depth / 2, -Vector3.UnitZ);

        float winding = Outline.Winding(outline);
        for (int i = 0; i < outline.Length; i++)
        {
            // The edge normal points out of a counterclockwise outline; the winding turns it for a
            // clockwise one.
            Vector3 normal = EdgeNormal(outline, i) * winding;
            Vector3 start = CornerNormal(normal, EdgeNormal(outline, i + outline.Length - 1) * winding);
            Vector3 end = CornerNormal(normal, EdgeNormal(outline, i + 1) * winding);
            (Vector2 from, Vector2 to) = (outline[i], outline[(i + 1) % outline.Length]);
            Color side = sideColor ?? color;
            AddQuad(
                AddVertex(new Vector3(from, -depth / 2), start, side),
                AddVertex(new Vector3(from, depth / 2), start, side),
                AddVertex(new Vector3(to, depth / 2), end, side),
                AddVertex(new Vector3(to, -depth / 2), end, side));
        }

        return this;
    }

    /// <summary>
    /// Edge numbers wrap around. An edge without length gets a normal along z, at right angles to
    /// its neighbours, so a point given twice keeps its corner crisp.
    /// </summary>
    private static Vector3 EdgeNormal(ReadOnlySpan<Vector2> outline, int edge)
    {
        Vector2 along = (outline[(edge + 1) % outline.Length] - outline[edge % outline.Length]).Normalized;
        return along == Vector2.Zero ? Vector3.UnitZ : new Vector3(along.Y, -along.X, 0);
    }

    /// <summary>
    /// Blends edges that turn by less than about 41 degrees: a 12-sided outline turns by 30 and
    /// shades smooth, a box by 90 and stays crisp. AddVertex normalises the sum.
    /// </summary>
    private static Vector3 CornerNormal(Vector3 own, Vector3 neighbour)
    {
        const float SmoothCosine = 0.75f;
        return Vector3.Dot(own, neighbour) > SmoothCosine ? own + neighbour : own;
    }

    private void AddLid(Color color, ReadOnlySpan<Vector2> outline, float z, Vector3 normal)
    {
        // Triangulate counts from the outline's first point, so its numbers are shifted past the
        // vertices already there.
        int first = m_Positions.Count;
        foreach (Vector2 point in outline)
            AddVertex(new Vector3(point, z), normal, color);
        foreach ((int a, int b, int c) in Outline.Triangulate(outline))
            AddTriangle(first + a, first + b, first + c);
    }
}
