namespace Kestrow.Desktop;

/// <summary>How a <see cref="GameWindow"/> opens.</summary>
public sealed record WindowOptions
{
    /// <summary>In pixels; null is 9:16, as large as suits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    public EdgeSmoothing Smoothing { get; init; } = EdgeSmoothing.Automatic;
}
