using System;
using Ostrel;
using Tern;

namespace Kestrow.Platform;

/// <summary>Presents the game's view as the one Android display.</summary>
public sealed class WindowManager
{
    public Display getDefaultDisplay() => new();

    /// <summary>The view's size and density. An unknown density counts as the standard one.</summary>
    public sealed class Display
    {
        public void getMetrics(DisplayMetrics metrics)
        {
            float dpi = Screen.Dpi > 0 ? Screen.Dpi : DisplayMetricsUtil.DEFAULT_DPI;
            metrics.widthPixels = Screen.Width;
            metrics.heightPixels = Screen.Height;
            metrics.xdpi = metrics.ydpi = dpi;
            metrics.densityDpi = (int)MathF.Round(dpi);
            metrics.density = metrics.scaledDensity = dpi / DisplayMetricsUtil.DEFAULT_DPI;
        }
    }
}
