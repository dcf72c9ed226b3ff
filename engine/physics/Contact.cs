using System.Numerics;

namespace Tern.Physics;

/// <summary>A pair that touched during a step.</summary>
/// <param name="Fraction">How much of the step had passed when it did.</param>
/// <param name="Normal">From the first collider to the second; like the point and velocity, for solids only.</param>
/// <param name="RelativeVelocity">The second collider's velocity less the first's.</param>
internal readonly record struct Contact(
    ColliderPair Pair,
    float Fraction,
    Vector3 Point = default,
    Vector3 Normal = default,
    Vector3 RelativeVelocity = default);
