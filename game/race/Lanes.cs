namespace Kestrow.Game;

/// <summary>Where the three lanes lie. A lane's number is its <see cref="ColorType"/>.</summary>
public static class Lanes
{
    public const int Count = 3;
    public const float Width = 3.5f;

    /// <summary>The world x of a lane's middle: red on the right, blue on the left.</summary>
    public static float X(int lane) => (1 - lane) * Width;

    /// <summary>A lane's own of three things; null for a number that is no lane.</summary>
    public static T? Pick<T>(int lane, T red, T yellow, T blue) where T : class => (ColorType)lane switch
    {
        ColorType.Red => red,
        ColorType.Yellow => yellow,
        ColorType.Blue => blue,
        _ => null,
    };
}
