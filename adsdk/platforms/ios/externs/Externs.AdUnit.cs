/*
 * Reads a native ad unit through its handle, which ZXADGetLineItemAdUnit and
 * ZXADGetAdUnitInfoAdUnit return. Simple fields come back as strings or ints, while the load mode,
 * reward item, segment and line item array come back as further handles with their own getters.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    [DllImport(Library)]
    public static extern string? ZXADGetAdUnitName(nint adUnit);

    [DllImport(Library)]
    public static extern string? ZXADGetAdUnitId(nint adUnit);

    [DllImport(Library)]
    public static extern int ZXADGetAdUnitAdType(nint adUnit);

    [DllImport(Library)]
    public static extern nint ZXADGetAdUnitLoadMode(nint adUnit);

    [DllImport(Library)]
    public static extern int ZXADGetAdUnitBannerAdSize(nint adUnit);

    [DllImport(Library)]
    public static extern int ZXADGetAdUnitBannerRefreshInterval(nint adUnit);

    [DllImport(Library)]
    public static extern nint ZXADGetAdUnitRewardItem(nint adUnit);

    [DllImport(Library)]
    public static extern nint ZXADGetAdUnitSegment(nint adUnit);

    [DllImport(Library)]
    public static extern nint ZXADGetAdUnitLineItemArray(nint adUnit);

    /// <summary>
    /// Takes the handle from ZXADGetAdUnitLineItemArray, not the ad unit. Both are nint, so the
    /// compiler accepts either one.
    /// </summary>
    [DllImport(Library)]
    public static extern int ZXADGetAdUnitLineItemArrayCount(nint lineItemArray);

    [DllImport(Library)]
    public static extern nint ZXADGetAdUnitLineItem(nint lineItemArray, int index);
}
