/*
 * Reads the display's metrics through the Java bridge on first access and serves every property
 * from that one snapshot. Later changes of the display do not show until a reset of static state
 * drops the snapshot.
 */
using System;
using Tern;
using Tern.Android;

namespace Ostrel;

/// <summary>The display as Android describes it, read once. Without an Android side everything is 0.</summary>
public static class DisplayMetricsAndroid
{
    public const string MetricsClass = "android.util.DisplayMetrics";

    /// <summary>
    /// Nullable, to tell metrics not yet read from the all-zero ones kept when no Android side is
    /// attached.
    /// </summary>
    private static Metrics? s_Metrics;

    static DisplayMetricsAndroid() => StaticState.OnReset(() => s_Metrics = null);

    public static bool IsAndroid => Current.IsAndroid;
    public static float Density => Current.Density;
    public static float DensityDPI => Current.DensityDpi;
    public static int HeightPixels => Current.Height;
    public static int WidthPixels => Current.Width;
    /// <summary>
    /// Does not depend on orientation: 2400 by 1080 and 1080 by 2400 both give 1080.
    /// </summary>
    public static int ShortSidePixels => Math.Min(WidthPixels, HeightPixels);
    public static int LongSidePixels => Math.Max(WidthPixels, HeightPixels);
    public static float ScaledDensity => Current.ScaledDensity;
    public static float XDPI => Current.XDpi;
    public static float YDPI => Current.YDpi;

    private static Metrics Current => s_Metrics ??= AndroidPlayer.IsAttached ? Read() : default;

    private static Metrics Read()
    {
        // Starts as an empty Java object, which getMetrics fills in; the fields must be read after
        // that call.
        var metrics = new JavaObject(MetricsClass);
        AndroidPlayer.CurrentActivity
            .CallObject("getWindowManager")
            .CallObject("getDefaultDisplay")
            .Call("getMetrics", metrics);

        // Arguments go by position, height before width; both are int, so a swap would still
        // compile.
        return new Metrics(
            IsAndroid: true,
            metrics.Get<float>("density"),
            metrics.Get<int>("densityDpi"),
            metrics.Get<int>("heightPixels"),
            metrics.Get<int>("widthPixels"),
            metrics.Get<float>("scaledDensity"),
            metrics.Get<float>("xdpi"),
            metrics.Get<float>("ydpi"));
    }

    private readonly record struct Metrics(
        bool IsAndroid,
        float Density,
        int DensityDpi,
        int Height,
        int Width,
        float ScaledDensity,
        float XDpi,
        float YDpi);
}
