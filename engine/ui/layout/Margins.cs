using System.Numerics;

namespace Tern.UI;

/// <summary>Room left free along the four edges of a rectangle.</summary>
public readonly record struct Margins(float Left, float Bottom, float Right, float Top)
{
    /// <summary>What the margins take from the width and the height.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);
}
