using System;
using Tern;

namespace Ostrel;

/// <summary>The screen's density and size, and conversions between pixels and density-independent points.</summary>
public static class DisplayMetricsUtil
{
    public const float DEFAULT_DPI = 160f;

    private const float CentimetersPerInch = 2.54f;

    /// <summary>The size classes, by the short side in points.</summary>
    public enum ScreenSize
    {
        smartphoneSmall,
        smartphone,
        tablet,
    }

    private static ScreenSize screenSize;
    private static bool screenSizeInitialised;

    static DisplayMetricsUtil() => StaticState.OnReset(() => (screenSize, screenSizeInitialised) = (default, false));

    /// <summary>Android's density classes.</summary>
    public enum ResolutionType
    {
        ldpi,
        mdpi,
        hdpi,
        xhdpi,
    }

    // Decided once: a later rotation or resize does not turn a phone into a tablet.
    private static ScreenSize SizeClass
    {
        get
        {
            if (screenSizeInitialised)
                return screenSize;

            screenSize = GetShortSideInDP() switch
            {
                > 500 => ScreenSize.tablet,
                >= 300 => ScreenSize.smartphone,
                _ => ScreenSize.smartphoneSmall,
            };
            screenSizeInitialised = true;
            return screenSize;
        }
    }

    /// <summary>Android's density if it is known, else the engine's, else <see cref="DEFAULT_DPI"/>.</summary>
    public static float GetDPI() =>
        DisplayMetricsAndroid.DensityDPI > 0f ? DisplayMetricsAndroid.DensityDPI
        : Screen.Dpi > 0f ? Screen.Dpi
        : DEFAULT_DPI;

    /// <summary>Pixels per point.</summary>
    public static float GetScale() => GetDPI() / DEFAULT_DPI;

    public static int DpToPixel(float dp) => (int)(dp * GetScale() + 0.5f);

    /// <summary>Errs on the small side: half a point is taken off before the fraction is cut.</summary>
    public static int PixelToDp(float px) => (int)(px / GetScale() - 0.5f);

    public static ResolutionType GetResolutionType() => GetScale() switch
    {
        > 1.5f => ResolutionType.xhdpi,
        > 1f => ResolutionType.hdpi,
        > 0.75f => ResolutionType.mdpi,
        _ => ResolutionType.ldpi,
    };

    public static bool IsScreenSizeSmartphoneSmall() => SizeClass == ScreenSize.smartphoneSmall;
    public static bool IsScreenSizeSmartphone() => SizeClass == ScreenSize.smartphone;
    public static bool IsScreenSizeTablet() => SizeClass == ScreenSize.tablet;
    public static bool isScreenPortrait() => Screen.Width < Screen.Height;

    public static int GetShortSide() => Math.Min(Screen.Width, Screen.Height);
    public static float GetShortSideInInch() => Measure(GetShortSide(), 1f);
    public static float GetShortSideInCentimeters() => Measure(GetShortSide(), CentimetersPerInch);
    public static int GetShortSideInDP() => PixelToDp(GetShortSide());

    public static int GetLongSide() => Math.Max(Screen.Width, Screen.Height);
    public static float GetLongSideInInch() => Measure(GetLongSide(), 1f);
    public static float GetLongSideInCentimeters() => Measure(GetLongSide(), CentimetersPerInch);
    public static int GetLongSideInDP() => PixelToDp(GetLongSide());

    public static float GetDPI_Debug() => GetDPI();
    public static float GetScale_DEBUG() => GetScale();

    /// <summary>The size class as far as it has been decided, without deciding it.</summary>
    public static ScreenSize GetScreenSize_DEBUG() => screenSize;

    private static float Measure(int pixels, float unitsPerInch) => MathF.Round(pixels / GetDPI() * unitsPerInch, 1);
}
