using System;
using System.Numerics;

namespace Tern;

/// <summary>Rotations in the engine's terms: degrees, applied z, x, y.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>The rotation that points +z along a direction, without roll.</summary>
        public static Quaternion Facing(Vector3 direction)
        {
            float level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
            float yaw = level > 0 ? MathF.Atan2(direction.X, direction.Z) : 0;
            return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Atan2(-direction.Y, level), 0);
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            float cosPitch = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
            float pitch = MathF.Atan2(-m.M32, cosPitch);

            // Looking straight up or down, yaw and roll are the same turn: all of it is reported as yaw.
            var (yaw, roll) = cosPitch > 1e-4f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
            return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
        }
    }

    // Rounding noise just below zero must read as 0, not as 359.99.
    private static float ToDegrees(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Maths.Wrap(radians * Maths.RadToDeg, 360);
}
