using System;
using System.Numerics;

namespace Tern;

/// <summary>The engine's directions and the vector helpers that the base library lacks.</summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>
        /// Swings about the origin towards another vector while its length changes evenly, with <paramref name="t"/>
        /// held to [0, 1]. Vectors on one line through the origin have no arc between them, and move straight.
        /// </summary>
        public Vector3 Slerp(Vector3 target, float t)
        {
            t = Maths.Clamp01(t);
            Vector3 axis = Vector3.Cross(vector.Normalized, target.Normalized).Normalized;
            if (t == 1 || axis == Vector3.Zero)
                return Vector3.Lerp(vector, target, t);

            Vector3 direction = Quaternion.About(axis, vector.AngleTo(target) * t).Rotate(vector.Normalized);
            return direction * float.Lerp(vector.Length(), target.Length(), t);
        }

        /// <summary>The unsigned angle to another direction, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadToDeg;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
