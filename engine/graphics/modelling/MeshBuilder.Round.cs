using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>About segments × rings × 2 triangles. Scale the placement for an ellipsoid.</summary>
    public MeshBuilder Sphere(Paint paint, Placement at, float radius, int segments = 12, int rings = 0) =>
        Revolve(paint, at, Curve(Vector2.Zero, radius, -90, 90, rings > 0 ? rings : segments * 2 / 3), segments);

    public MeshBuilder Ellipsoid(Paint paint, Placement at, Vector3 radii, int segments = 12, int rings = 0) =>
        Sphere(paint, at.Scaled(radii.X, radii.Y, radii.Z), 1, segments, rings);

    /// <summary>The top of a sphere, open below, reaching <paramref name="degrees"/> down from the pole.</summary>
    public MeshBuilder Dome(Paint paint, Placement at, float radius, int segments = 12, int rings = 4,
        float degrees = 90) =>
        Revolve(paint, at, Curve(Vector2.Zero, radius, 90 - degrees, 90, rings), segments);

    /// <summary>The height includes the round ends.</summary>
    public MeshBuilder Capsule(Paint paint, Placement at, float radius, float height, int segments = 10)
    {
        var end = new Vector2(0, MathF.Max(0, height / 2 - radius));
        int rings = Math.Max(2, segments / 4);
        ProfilePoint[] profile = [.. Curve(-end, radius, -90, 0, rings), .. Curve(end, radius, 0, 90, rings)];
        return Revolve(paint, at, profile, segments);
    }

    /// <summary>A capsule whose ends are centred on two points.</summary>
    public MeshBuilder Capsule(Paint paint, Vector3 from, Vector3 to, float radius, int segments = 10) =>
        Capsule(paint, Between(from, to), radius, Vector3.Distance(from, to) + 2 * radius, segments);

    public MeshBuilder Cylinder(Paint paint, Placement at, float radius, float height, int segments = 12) =>
        Taper(paint, at, radius, radius, height, segments);

    /// <summary>A cylinder from one point to another.</summary>
    public MeshBuilder Rod(Paint paint, Vector3 from, Vector3 to, float radius, int segments = 8) =>
        Cylinder(paint, Between(from, to), radius, Vector3.Distance(from, to), segments);

    /// <summary>A cylinder whose two edges are rounded off.</summary>
    public MeshBuilder RoundedCylinder(Paint paint, Placement at, float radius, float height, float rounding,
        int segments = 12, int steps = 2)
    {
        var corner = new Vector2(radius - rounding, height / 2 - rounding);
        return Revolve(paint, at,
        [
            new(new Vector2(0, -height / 2), -Vector2.UnitY),
            .. Curve(corner with { Y = -corner.Y }, rounding, -90, 0, steps),
            .. Curve(corner, rounding, 0, 90, steps),
            new(new Vector2(0, height / 2), Vector2.UnitY),
        ], segments);
    }

    /// <summary>A cone that stands on the placement, with its tip at <paramref name="height"/>.</summary>
    public MeshBuilder Cone(Paint paint, Placement at, float radius, float height, int segments = 12) =>
        Lathe(paint, at, [Vector2.Zero, new(radius, 0), new(radius, 0), new(0, height)], segments);

    /// <summary>A closed cylinder with a radius for each end.</summary>
    public MeshBuilder Taper(Paint paint, Placement at, float bottomRadius, float topRadius, float height,
        int segments = 12)
    {
        var bottom = new Vector2(bottomRadius, -height / 2);
        var top = new Vector2(topRadius, height / 2);
        return Lathe(paint, at, [bottom with { X = 0 }, bottom, bottom, top, top, top with { X = 0 }], segments);
    }

    /// <summary>A ring that lies flat. Less than 360 degrees gives an arc, centred on +z.</summary>
    public MeshBuilder Torus(Paint paint, Placement at, float radius, float tubeRadius, int segments = 16,
        int sides = 6, float degrees = 360) =>
        Revolve(paint, at, Curve(new Vector2(radius, 0), tubeRadius, -180, 180, sides), segments, degrees);

    /// <summary>A flat circle that faces up, with a hole if an inner radius is given.</summary>
    public MeshBuilder Disc(Paint paint, Placement at, float radius, int segments = 16, float innerRadius = 0) =>
        Lathe(paint, at, [new(radius, 0), new(innerRadius, 0)], segments);

    /// <summary>
    /// Turns a profile of (radius, y) points about y. Give it from the bottom, over the outside, to the top. It is
    /// shaded smooth; give a point twice for a crisp edge. Less than 360 degrees gives a sector, centred on +z.
    /// </summary>
    public MeshBuilder Lathe(Paint paint, Placement at, ReadOnlySpan<Vector2> profile, int segments = 12,
        float degrees = 360)
    {
        var points = new ProfilePoint[profile.Length];
        for (int i = 0; i < profile.Length; i++)
        {
            Vector2 along = (profile[i] - profile[Math.Max(i - 1, 0)]).Normalized
                + (profile[Math.Min(i + 1, profile.Length - 1)] - profile[i]).Normalized;
            bool isBluntPole = profile[i].X == 0 && MathF.Abs(along.X) > MathF.Abs(along.Y);
            Vector2 normal = new(isBluntPole ? 0 : along.Y, -along.X);
            points[i] = new ProfilePoint(profile[i], normal == Vector2.Zero ? Vector2.UnitX : normal);
        }

        return Revolve(paint, at, points, segments, degrees);
    }

    /// <summary>A tube along a path, closed at both ends; it tapers if an end radius is given.</summary>
    public MeshBuilder Tube(Paint paint, Placement at, ReadOnlySpan<Vector3> path, float radius, int sides = 6,
        float? endRadius = null)
    {
        var radii = new float[path.Length];
        for (int i = 0; i < radii.Length; i++)
            radii[i] = float.Lerp(radius, endRadius ?? radius, i / (radii.Length - 1f));
        return Tube(paint, at, path, radii, sides);
    }

    /// <summary>A tube with a radius for each point of its path.</summary>
    public MeshBuilder Tube(Paint paint, Placement at, ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii,
        int sides = 6)
    {
        const float CapBulge = 0.6f;
        var grid = new (Vector3, Vector3)[path.Length + 2, sides + 1];
        Vector3 across = Vector3.Transform(Vector3.UnitX, new Placement().Along(path[1] - path[0]).Rotation);
        for (int ring = 0; ring < path.Length + 2; ring++)
        {
            int i = Math.Clamp(ring - 1, 0, path.Length - 1);
            Vector3 along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            int cap = ring - 1 - i;
            for (int side = 0; side <= sides; side++)
            {
                Vector2 turn = Outline.Direction(360f * side / sides);
                Vector3 normal = cap != 0 ? along * cap : across * turn.X + Vector3.Cross(along, across) * turn.Y;
                grid[ring, side] = (path[i] + normal * radii[i] * (cap != 0 ? CapBulge : 1), normal);
            }
        }

        Begin(at);
        AddSurface(paint, grid);
        return this;
    }

    private static Placement Between(Vector3 from, Vector3 to) => Placement.At((from + to) / 2).Along(to - from);

    private static ProfilePoint[] Curve(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
        Array.ConvertAll(Outline.Arc(Vector2.Zero, Vector2.One, fromDegrees, toDegrees, steps),
            normal => new ProfilePoint(centre + normal * radius, normal));

    private MeshBuilder Revolve(Paint paint, Placement at, IReadOnlyList<ProfilePoint> profile, int segments,
        float degrees = 360)
    {
        var grid = new (Vector3, Vector3)[profile.Count, segments + 1];
        for (int segment = 0; segment <= segments; segment++)
        {
            Vector2 turn = Outline.Direction(degrees * ((float)segment / segments - 0.5f));
            for (int ring = 0; ring < profile.Count; ring++)
                grid[ring, segment] = (Swing(profile[ring].Position, turn), Swing(profile[ring].Normal, turn));
        }

        Begin(at);
        AddSurface(paint, grid);
        return this;

        static Vector3 Swing(Vector2 point, Vector2 turn) => new(point.X * turn.Y, point.Y, point.X * turn.X);
    }

    private readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal);
}
