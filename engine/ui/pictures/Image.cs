/*
 * Builds the mesh of a picture in one of three ways. A bordered sprite becomes up to nine pieces,
 * a round fill becomes a fan of triangles, and everything else is one rectangle. Straight fills
 * work by cutting pieces against the filled part of the area, with texture coordinates cut in
 * proportion. OnBuild also picks the texture, asking the sprite for one as fine as the scale it is
 * shown at.
 */
using System;
using System.Numerics;
using Tern.Graphics;

namespace Tern.UI;

/// <summary>Shows a sprite, or a plain rectangle of its colour without one.</summary>
public class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Fits an unsliced sprite into the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Enlarges the borders of a sliced sprite. They shrink by themselves where they do not fit.</summary>
    public float BorderScale { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>
    /// Clamped on the way in, so the fill code can rely on a share from 0 to 1.
    /// </summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public float PreferredWidth => Sprite?.Size.X ?? 0;

    /// <summary>
    /// Depends on the order of FillDirection: the two round directions must stay last.
    /// </summary>
    private bool IsRadial => Mode == ImageMode.Filled && FillDirection >= FillDirection.Clockwise;

    protected override Texture? OnBuild(Geometry geometry, float pixelsPerUnit)
    {
        var area = this.UIRect.Rect;
        // An empty area would also make UvAt divide by zero.
        if (area.Width <= 0 || area.Height <= 0)
            return null;

        var sprite = Sprite.IsAlive() ? Sprite : null;
        // Straight fills take this path too, which keeps a bar's borders. KeepAspect has no effect
        // here.
        if (sprite != null && sprite.Border != Vector4.Zero && Mode != ImageMode.Simple && !IsRadial)
            return sprite.TextureFor(pixelsPerUnit * AddSlices(geometry, area, sprite));

        if (sprite != null && KeepAspect)
            area = Fit(area, sprite.Size);
        var uv = sprite?.Uv ?? new Rect(0, 0, 1, 1);
        if (IsRadial)
            AddSector(geometry, area, uv);
        else
            AddVisiblePart(geometry, area, uv, FilledPart(area));
        // The more stretched axis decides: a 100 by 100 sprite shown at 200 by 150 asks for twice
        // the pixels per unit.
        return sprite?.TextureFor(pixelsPerUnit * Math.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
    }

    private static Rect Fit(Rect area, Vector2 shape)
    {
        // The smaller ratio is the largest scale at which both sides still fit.
        var size = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private static Vector2 UvAt(Vector2 point, Rect area, Rect uv) => uv.Min + (point - area.Min) / area.Size * uv.Size;

    private Rect FilledPart(Rect area)
    {
        var filled = area.Size * FillAmount;
        // Y grows upwards, so growing right or up keeps the minimum corner, while left and down
        // must move it to hold the far edge still.
        return Mode != ImageMode.Filled ? area : FillDirection switch
        {
            FillDirection.Right => area with { Width = filled.X },
            FillDirection.Left => area with { X = area.Max.X - filled.X, Width = filled.X },
            FillDirection.Up => area with { Height = filled.Y },
            _ => area with { Y = area.Max.Y - filled.Y, Height = filled.Y },
        };
    }

    private void AddVisiblePart(Geometry geometry, Rect area, Rect uv, Rect visible)
    {
        var part = area.Intersect(visible);
        // Coordinates come from the whole area, not the visible part, so a partial fill crops the
        // picture instead of squeezing it.
        if (part.Width > 0 && part.Height > 0)
            geometry.AddRect(part, Rect.FromCorners(UvAt(part.Min, area, uv), UvAt(part.Max, area, uv)), Color);
    }

    /// <returns>The scale at which the corners are shown; it is the same on both axes, to keep them round.</returns>
    private float AddSlices(Geometry geometry, Rect area, Sprite sprite)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        var room = area.Size / (low + high);
        // Borders of 40 and 40 in a height of 60 shrink to 0.75. An axis without borders divides
        // to infinity and so sets no limit.
        float scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));

        var uv = sprite.Uv;
        var unit = uv.Size / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * unit, uv.Max - high * unit, uv.Max];
        // Taken from the whole area, so one fill edge runs across all the pieces; those beyond it
        // are skipped as empty.
        var visible = FilledPart(area);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                AddVisiblePart(geometry, Cell(cuts, x, y), Cell(uvCuts, x, y), visible);
        }
        return scale;

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            Rect.FromCorners(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    // A fan with a point at every corner and in the middle of every edge.
    private void AddSector(Geometry geometry, Rect area, Rect uv)
    {
        // A share of 0.3 gives 2.4 octants: two whole triangles and a third that stops at 2.4.
        // Zero gives no triangle.
        float end = FillAmount * Octants;
        int centre = AddPoint(area.Center);
        int previous = AddPoint(OnEdge(0));
        for (int octant = 0; octant < end; octant++)
        {
            int next = AddPoint(OnEdge(Math.Min(octant + 1, end)));
            geometry.AddTriangle(centre, previous, next);
            previous = next;
        }

        int AddPoint(Vector2 point) => geometry.AddVertex(point.WithZ(), UvAt(point, area, uv), Color);

        Vector2 OnEdge(float octant)
        {
            float turn = FillDirection == FillDirection.Clockwise ? MathF.Tau : -MathF.Tau;
            // Sine goes to x and cosine to y, so that 0 points straight up and a positive turn
            // runs clockwise.
            var (x, y) = MathF.SinCos(octant / Octants * turn);
            // Dividing by the larger part moves the point from the circle to the edge of a square:
            // at octant 1, (0.71, 0.71) becomes (1, 1), the corner.
            return area.Center + new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) * area.Size / 2;
        }
    }
}
