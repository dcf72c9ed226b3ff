namespace Ostrel;

/// <summary>Three integers. Division by 0 gives <see cref="zero"/>.</summary>
public record struct Vector3Int(int x, int y, int z)
{
    public Vector3Int(Vector3Int other) : this(other.x, other.y, other.z) { }

    public static Vector3Int zero => default;

    /// <summary>A component by number. Any other number reads as 0 and cannot be written.</summary>
    public int this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, 2 => z, _ => 0 };
        set => Set(index == 0 ? value : x, index == 1 ? value : y, index == 2 ? value : z);
    }

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vector3Int operator -(Vector3Int v) => zero - v;
    public static Vector3Int operator *(Vector3Int v, int factor) => new(v.x * factor, v.y * factor, v.z * factor);
    public static Vector3Int operator *(int factor, Vector3Int v) => v * factor;

    public static Vector3Int operator /(Vector3Int v, int divisor) =>
        divisor == 0 ? zero : new(Divide(v.x, divisor), Divide(v.y, divisor), Divide(v.z, divisor));

    public void Set(int newX, int newY, int newZ) => this = new(newX, newY, newZ);

    // Wraps as the other operators do: the smallest int divided by -1 is itself, not an overflow.
    private static int Divide(int value, int divisor) => divisor == -1 ? unchecked(-value) : value / divisor;
}
