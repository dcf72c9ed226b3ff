using Tern;

namespace Kestrow.Platform;

/// <summary>The library's view of the screen.</summary>
internal static class ZxScreen
{
    public static bool isScreenPortrait(object activity) => Screen.Width < Screen.Height;

    public static bool isTablet(object activity) => false;
}
