using System.Numerics;

namespace Tern.Graphics;

/// <summary>
/// Where a shape goes: it is scaled, then turned, then moved. The default leaves it as it is, and a position converts
/// by itself. With <c>using static Tern.Graphics.Placement</c> it reads <c>At(0, 1, 0).Turned(90, 0, 0)</c>.
/// </summary>
public readonly record struct Placement
{
    private readonly Quaternion? m_Rotation;
    private readonly Vector3? m_Scale;

    public Vector3 Position { get; init; }

    public Quaternion Rotation
    {
        get => m_Rotation ?? Quaternion.Identity;
        init => m_Rotation = value;
    }

    public Vector3 Scale
    {
        get => m_Scale ?? Vector3.One;
        init => m_Scale = value;
    }

    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromQuaternion(Rotation)
        * Matrix4x4.CreateTranslation(Position);

    public static implicit operator Placement(Vector3 position) => At(position);

    public static Placement At(float x, float y, float z) => At(new Vector3(x, y, z));

    public static Placement At(Vector3 position) => new() { Position = position };

    /// <summary>Turns by Euler angles in degrees, after any earlier turn.</summary>
    public Placement Turned(float x, float y, float z) =>
        this with { Rotation = Quaternion.FromEuler(x, y, z) * Rotation };

    /// <summary>Turns the shape's own y axis to a direction, the shortest way.</summary>
    public Placement Along(Vector3 direction)
    {
        Vector3 unit = Vector3.Normalize(direction);
        Quaternion turn = unit.Y < -0.99999f ? new Quaternion(1, 0, 0, 0) : new(unit.Z, 0, -unit.X, 1 + unit.Y);
        return this with { Rotation = Quaternion.Normalize(turn) };
    }

    public Placement Scaled(float x, float y, float z) => this with { Scale = Scale * new Vector3(x, y, z) };

    public Placement Scaled(float factor) => Scaled(factor, factor, factor);
}
