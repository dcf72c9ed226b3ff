/*
 * Reads the fields of a native ad content object through P/Invoke, one native function per field,
 * each taking the same opaque handle. Such handles come from ZXADGetTrackerInfoAdContentInfo and
 * ZXADGetAdUnitInfoAdContentInfo. No EntryPoint is given, so the C# method name is also the native
 * symbol name, and renaming a method breaks its binding.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    [DllImport(Library)]
    public static extern nint ZXADGetAdContentInfoLineItem(nint adContentInfo);

    /// <summary>
    /// The runtime copies the returned C string into a managed string and then frees the native
    /// buffer, so the native side must hand over heap memory that it no longer uses. A null pointer
    /// becomes null.
    /// </summary>
    [DllImport(Library)]
    public static extern string? ZXADGetAdContentInfoTitle(nint adContentInfo);

    [DllImport(Library)]
    public static extern string? ZXADGetAdContentInfoSubTitle(nint adContentInfo);

    [DllImport(Library)]
    public static extern string? ZXADGetAdContentInfoBody(nint adContentInfo);

    [DllImport(Library)]
    public static extern string? ZXADGetAdContentInfoAdvertiser(nint adContentInfo);

    [DllImport(Library)]
    public static extern string? ZXADGetAdContentInfoCallToAction(nint adContentInfo);

    /// <summary>
    /// Comes back as an int, not as the one-byte bool used elsewhere in this class, so the caller
    /// has to interpret the number.
    /// </summary>
    [DllImport(Library)]
    public static extern int ZXADGetAdContentInfoIsApp(nint adContentInfo);

    [DllImport(Library)]
    public static extern int ZXADGetAdContentInfoContentType(nint adContentInfo);

    [DllImport(Library)]
    public static extern int ZXADGetAdContentInfoRenderType(nint adContentInfo);

    [DllImport(Library)]
    public static extern int ZXADGetAdContentInfoAdMode(nint adContentInfo);

    [DllImport(Library)]
    public static extern string? ZXADGetAdContentInfoIconUrl(nint adContentInfo);

    [DllImport(Library)]
    public static extern string? ZXADGetAdContentInfoImageUrl(nint adContentInfo);

    [DllImport(Library)]
    public static extern string? ZXADGetAdContentInfoClickUrl(nint adContentInfo);

    [DllImport(Library)]
    public static extern string? ZXADGetAdContentInfoVideoUrl(nint adContentInfo);

    [DllImport(Library)]
    public static extern int ZXADGetAdContentInfoVideoDuration(nint adContentInfo);

    [DllImport(Library)]
    public static extern string? ZXADGetAdContentInfoRating(nint adContentInfo);

    [DllImport(Library)]
    public static extern string? ZXADGetAdContentInfoStore(nint adContentInfo);

    [DllImport(Library)]
    public static extern string? ZXADGetAdContentInfoPrice(nint adContentInfo);
}
