using System.Numerics;
using Tern;

namespace Ostrel;

public static partial class Helper
{
    private const float FullTurn = 360f;
    private const float HalfTurn = 180f;

    public static float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>The distance along the ground.</summary>
    public static float Distance2D(Vector3 a, Vector3 b) => IgnoreHeight(a - b).Length();

    public static bool IsDistanceLonger(Vector3 a, Vector3 b, float distance) =>
        Vector3.DistanceSquared(a, b) > distance * distance;

    public static Vector3 IgnoreHeight(Vector3 point) => point with { Y = 0f };

    /// <summary>The same angle in [-180, 180).</summary>
    public static float AngleFit(float angle) => (angle % FullTurn) switch
    {
        < -HalfTurn and var rest => rest + FullTurn,
        >= HalfTurn and var rest => rest - FullTurn,
        var rest => rest,
    };

    /// <summary>The same angle in [0, 360). The remainder is exact, so a large angle keeps its place.</summary>
    public static float AngleFit2(float angle)
    {
        float rest = angle % FullTurn;
        if (rest < 0f)
            rest += FullTurn;

        // A tiny negative remainder rounds up to a whole turn, which is 0 again.
        return rest >= FullTurn ? 0f : rest;
    }

    public static Vector3 EulerFit(Vector3 angles) => new(AngleFit(angles.X), AngleFit(angles.Y), AngleFit(angles.Z));

    /// <summary>The angles equal to <paramref name="dest"/> that are reached by turning the short way.</summary>
    public static Vector3 GetSmoothEulerDest(Vector3 begin, Vector3 dest) => begin + EulerFit(dest - begin);

    public static float Angle2Radian(float degrees) => degrees * Maths.DegToRad;

    public static float Radian2Angle(float radians) => radians * Maths.RadToDeg;
}
