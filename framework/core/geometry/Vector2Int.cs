namespace Ostrel;

/// <summary>A pair of integers, for grids and sizes. Division by 0 gives <see cref="zero"/>.</summary>
public record struct Vector2Int(int x, int y)
{
    public Vector2Int(Vector2Int other) : this(other.x, other.y) { }

    public static Vector2Int zero => default;

    /// <summary>A component by number. Any other number reads as 0 and cannot be written.</summary>
    public int this[int index]
    {
        readonly get => index switch { 0 => x, 1 => y, _ => 0 };
        set => Set(index == 0 ? value : x, index == 1 ? value : y);
    }

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);
    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.x - b.x, a.y - b.y);
    public static Vector2Int operator -(Vector2Int v) => zero - v;
    public static Vector2Int operator *(Vector2Int v, int factor) => new(v.x * factor, v.y * factor);
    public static Vector2Int operator *(int factor, Vector2Int v) => v * factor;

    public static Vector2Int operator /(Vector2Int v, int divisor) =>
        divisor == 0 ? zero : new(Divide(v.x, divisor), Divide(v.y, divisor));

    public void Set(int newX, int newY) => this = new(newX, newY);

    // Wraps as the other operators do: the smallest int divided by -1 is itself, not an overflow.
    private static int Divide(int value, int divisor) => divisor == -1 ? unchecked(-value) : value / divisor;
}
