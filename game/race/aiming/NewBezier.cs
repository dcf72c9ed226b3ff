using System;
using System.Collections.Generic;
using System.Numerics;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Makes arcs that bulge one unit upwards.</summary>
public sealed class NewBezier : TMonoSingleton<NewBezier>
{
    /// <summary>The points of an arc. They stop one step short of its end.</summary>
    public int segment = 10;

    /// <summary>The last arc. Each arc is a new list, so one handed out earlier stays as it was.</summary>
    private List<Vector3>? mPoints3;

    /// <summary>A point of the quadratic curve that runs through, or near, its middle control point.</summary>
    public static Vector3 GetBezierPoint3D(Vector3 control1, Vector3 control2, Vector3 control3, float t)
    {
        Vector3 back = control1 - control2, ahead = control3 - control2;
        var pulled = control2 - MathF.Sqrt(back.Length() * ahead.Length()) / 2 * (back.Normalized + ahead.Normalized);
        return (1 - t) * (1 - t) * control1 + 2 * t * (1 - t) * pulled + t * t * control3;
    }

    public List<Vector3> GetLinePoint(Vector3 start, Vector3 end)
    {
        Init(start, end);
        return mPoints3!;
    }

    public void Init(Vector3 start, Vector3 end) => CmakeCurve(start, Crest(start, end), end, segment);

    public void CmakeCurve(Vector3 control1, Vector3 control2, Vector3 control3, int segments)
    {
        mPoints3 = [];
        for (int i = 0; i < segment; i++)
            mPoints3.Add(GetBezierPoint3D(control1, control2, control3, (float)i / segments));
    }

    private static Vector3 Crest(Vector3 start, Vector3 end) => (start + end) / 2 + Vector3.Up;
}
