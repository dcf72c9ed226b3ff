using System.Numerics;

namespace Tern.Physics;

/// <summary>A contact of two solid colliders, as one of them sees it.</summary>
/// <param name="Other">The other collider.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less the own, before the contact changed them.</param>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
