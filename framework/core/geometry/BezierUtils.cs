using System.Numerics;

namespace Ostrel;

/// <summary>
/// Points on Bézier curves. A row of samples starts one step after the first point and ends on the last.
/// </summary>
public static class BezierUtils
{
    public static Vector3 Calculate2OrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        float u = 1f - t;
        return u * u * p0 + 2f * u * t * p1 + t * t * p2;
    }

    public static Vector3 Calculate3OrderPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        float u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

    public static Vector3[] Get2OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, int segmentCount)
    {
        var points = new Vector3[segmentCount];
        Get2OrderPoints(p0, p1, p2, points);
        return points;
    }

    public static void Get2OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3[] points)
    {
        for (int i = 1; i <= points.Length; i++)
            points[i - 1] = Calculate2OrderPoint(i / (float)points.Length, p0, p1, p2);
    }

    public static Vector3[] Get3OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int segmentCount)
    {
        var points = new Vector3[segmentCount];
        Get3OrderPoints(p0, p1, p2, p3, points);
        return points;
    }

    public static void Get3OrderPoints(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3[] points)
    {
        for (int i = 1; i <= points.Length; i++)
            points[i - 1] = Calculate3OrderPoint(i / (float)points.Length, p0, p1, p2, p3);
    }
}
