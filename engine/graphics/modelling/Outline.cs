using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern.Graphics;

/// <summary>Flat outlines and curves to extrude, turn on the lathe or lay a tube along.</summary>
public static class Outline
{
    /// <summary>Points on an ellipse, both ends included; 0 degrees is +x and 90 is +y.</summary>
    public static Vector2[] Arc(Vector2 centre, Vector2 radii, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
            points[i] = centre + radii * Direction(float.Lerp(fromDegrees, toDegrees, (float)i / steps));
        return points;
    }

    public static Vector2[] Circle(float radius, int corners = 12) =>
        Arc(Vector2.Zero, new Vector2(radius), 0, 360, corners)[..^1];

    /// <summary>A star with one tip straight up.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int tips = 5)
    {
        var points = new Vector2[tips * 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = Direction(90 + 180f * i / tips) * (i % 2 == 0 ? outerRadius : innerRadius);
        return points;
    }

    /// <summary>A smooth curve through the points, with <paramref name="steps"/> stretches between each two.</summary>
    public static Vector3[] Spline(int steps, params ReadOnlySpan<Vector3> points)
    {
        var curve = new Vector3[(points.Length - 1) * steps + 1];
        for (int i = 0; i < curve.Length - 1; i++)
        {
            int span = i / steps;
            float t = (float)(i % steps) / steps;
            (Vector3 b, Vector3 c) = (points[span], points[span + 1]);
            Vector3 a = span > 0 ? points[span - 1] : 2 * b - c;
            Vector3 d = span + 2 < points.Length ? points[span + 2] : 2 * c - b;
            curve[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        curve[^1] = points[^1];
        return curve;
    }

    internal static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>1 for a polygon that runs anticlockwise, -1 for one that runs clockwise.</summary>
    internal static float Winding(ReadOnlySpan<Vector2> polygon)
    {
        float area = 0;
        for (int i = 0; i < polygon.Length; i++)
            area += Side(Vector2.Zero, polygon[i], polygon[(i + 1) % polygon.Length]);
        return area < 0 ? -1 : 1;
    }

    /// <summary>Cuts a polygon that does not cross itself into triangles, one ear at a time.</summary>
    internal static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> polygon)
    {
        float winding = Winding(polygon);
        List<int> left = [];
        for (int i = 0; i < polygon.Length; i++)
            left.Add(i);

        List<(int, int, int)> triangles = [];
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at = (at + 1) % left.Count)
        {
            (int a, int b, int c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (IsEar(polygon, left, polygon[a], polygon[b], polygon[c], winding))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                misses++;
            }
        }

        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> polygon, List<int> left, Vector2 a, Vector2 b, Vector2 c,
        float winding)
    {
        if (Side(a, b, c) * winding < 0)
            return false;

        foreach (int index in left)
        {
            Vector2 p = polygon[index];
            if (p != a && p != b && p != c
                && Side(a, b, p) * winding >= 0 && Side(b, c, p) * winding >= 0 && Side(c, a, p) * winding >= 0)
            {
                return false;
            }
        }

        return true;
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
