using System.Numerics;

namespace Tern;

/// <summary>The view that the game is drawn into, in pixels, with the origin at the bottom left.</summary>
public static class Screen
{
    private const int DefaultWidth = 720;
    private const int DefaultHeight = 1280;

    static Screen() => StaticState.OnReset(() =>
    {
        Resize(DefaultWidth, DefaultHeight);
        Dpi = 0;
        KeepAwake = false;
        Orientation = ScreenOrientation.Portrait;
    });

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels per inch; 0 when the host does not know.</summary>
    public static float Dpi { get; set; }

    /// <summary>Asks the host not to let the display sleep.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Asks the host for a tall or a wide view.</summary>
    public static ScreenOrientation Orientation { get; set; }

    /// <summary>For hosts.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (width, height);
}
