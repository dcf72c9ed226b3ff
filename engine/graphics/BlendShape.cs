using System.Numerics;

namespace Tern.Graphics;

/// <summary>
/// Another form of a mesh: how far each vertex, and optionally each normal, has moved at full weight.
/// </summary>
public sealed record BlendShape(string Name, Vector3[] PositionOffsets, Vector3[]? NormalOffsets = null)
{
    public const float FullWeight = 100;
}
