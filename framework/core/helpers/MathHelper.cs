using System;
using System.Numerics;
using Tern;

namespace Ostrel;

/// <summary>Directions in the xy plane, in degrees counter-clockwise from +x.</summary>
public static class MathHelper
{
    public static float AngleOfVector(Vector2 v) => MathF.Atan2(v.Y, v.X) * Maths.RadToDeg;

    public static float AngleOfVector(Vector3 v) => AngleOfVector(v.XY);

    public static float AngleFrom2Position(Vector2 from, Vector2 to) => AngleOfVector(to - from);

    public static float AngleFrom2Position(Vector3 from, Vector3 to) => AngleOfVector(to - from);

    /// <summary>The animation for a direction. There is none for straight up or down.</summary>
    public static eMovingDir Angle2AnimDir(float angle) => angle switch
    {
        > 150f or < -135f => eMovingDir.kLeft,
        > 90f => eMovingDir.kUp_Left,
        > 30f => eMovingDir.kUp_Right,
        < -90f => eMovingDir.kDown_Left,
        < -45f => eMovingDir.kDown_Right,
        _ => eMovingDir.kRight,
    };
}
