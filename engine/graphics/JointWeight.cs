namespace Tern.Graphics;

/// <summary>
/// The joints that move a vertex: <see cref="First"/> alone at a blend of 0, <see cref="Second"/> at 1.
/// </summary>
public readonly record struct JointWeight(int First, int Second = 0, float Blend = 0);
