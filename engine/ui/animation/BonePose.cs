using System.Numerics;

namespace Tern.UI;

/// <summary>How a bone differs from its rest: moved, turned anticlockwise in degrees, scaled and faded.</summary>
public readonly record struct BonePose(float X = 0, float Y = 0, float Angle = 0, float Scale = 1, float Alpha = 1)
{
    public BonePose() : this(X: 0)
    {
    }

    public static BonePose Rest => new();

    public Vector2 Offset => new(X, Y);

    public static BonePose Lerp(BonePose from, BonePose to, float t) => new(
        float.Lerp(from.X, to.X, t),
        float.Lerp(from.Y, to.Y, t),
        float.Lerp(from.Angle, to.Angle, t),
        float.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t));
}
