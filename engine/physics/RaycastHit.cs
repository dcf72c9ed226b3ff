using System.Numerics;

namespace Tern.Physics;

/// <summary>Where a ray entered a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
