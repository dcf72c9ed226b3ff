using System;
using System.Numerics;

namespace Tern.Physics;

/// <summary>
/// The first moment of a collision. The solver only slows a fast body enough to end the step on the surface, where it
/// then sees neither an overlap nor a gap: left with that speed, the body would pass through instead of rebounding.
/// </summary>
internal static class Impact
{
    /// <summary>The solver may stop a body a little short of the surface.</summary>
    private const float TouchingGap = 0.03f;

    /// <summary>Slower bodies settle by the solver alone.</summary>
    private const float SlowestApproach = 1;

    /// <summary>If two solids have just run into each other, ends their approach and makes them rebound.</summary>
    public static bool TryFinish(in ColliderPair pair, out Contact contact)
    {
        contact = default;
        if (!pair.A.Volume.Meets(TouchingGap, pair.B.Volume, out Vector3 point, out Vector3 normal))
            return false;

        (RigidBody? a, RigidBody? b) = (pair.A.DynamicOwner, pair.B.DynamicOwner);
        Vector3 before = (b?.FreeVelocity ?? Vector3.Zero) - (a?.FreeVelocity ?? Vector3.Zero);
        float approach = -Vector3.Dot(before, normal);
        if (approach < SlowestApproach)
            return false;

        float rebound = approach * Maths.Clamp01(MathF.Max(a?.Bounciness ?? 0, b?.Bounciness ?? 0));
        float parting = Vector3.Dot((b?.Velocity ?? Vector3.Zero) - (a?.Velocity ?? Vector3.Zero), normal);
        Vector3 impulse = normal * MathF.Max(rebound - parting, 0) / ((1 / a?.Mass ?? 0) + (1 / b?.Mass ?? 0));
        a?.AddForce(-impulse, ForceMode.Impulse);
        b?.AddForce(impulse, ForceMode.Impulse);

        contact = new Contact(pair, 1, point, normal, before);
        return true;
    }
}
