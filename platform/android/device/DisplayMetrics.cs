namespace Kestrow.Platform;

/// <summary>The record that a display fills in.</summary>
public sealed class DisplayMetrics
{
    public int widthPixels;
    public int heightPixels;
    public int densityDpi;
    public float density;
    public float scaledDensity;
    public float xdpi;
    public float ydpi;
}
