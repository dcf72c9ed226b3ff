/*
 * Builds a native ad layout and marks which of its parts are interactive. ZXADCreateNativeAdLayout
 * turns a layout string into a handle, and each ZXADAddInteractiveArea call adds one part to it.
 * The finished handle goes to ZXADSetMixFullScreenAdLayout or ZXADSetMixViewAdLayout.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    /// <summary>
    /// Here layout is a string, while in the functions below the same name is the handle returned
    /// by this call.
    /// </summary>
    [DllImport(Library)]
    public static extern nint ZXADCreateNativeAdLayout(string? layout);

    /// <summary>
    /// Returns nothing, so a caller cannot learn from this call whether the area was added. Parts
    /// are chosen by function and not by a code, so a new part needs a new native export.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaTitle(nint layout);

    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaSubTitle(nint layout);

    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaBody(nint layout);

    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaAdvertiser(nint layout);

    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaCallToAction(nint layout);

    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaIcon(nint layout);

    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaMediaView(nint layout);

    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaAdChoices(nint layout);

    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaRatingView(nint layout);

    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaRatingLabel(nint layout);

    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaPrice(nint layout);

    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaStore(nint layout);

    [DllImport(Library)]
    public static extern void ZXADAddInteractiveAreaRootView(nint layout);
}
