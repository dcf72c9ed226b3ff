/*
 * Reads a native line item, the object that ad callbacks, the ReadyLineItem getters and
 * ZXADGetAdUnitLineItem hand out as a handle. Most values are plain fields, but the ad unit and
 * the secondary line item are handles to be read with their own getters. The secondary item has
 * its own small set of functions at the end, which expect its handle and not that of the line
 * item.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    [DllImport(Library)]
    public static extern string? ZXADGetLineItemMediationVersion(nint lineItem);

    [DllImport(Library)]
    public static extern string? ZXADGetLineItemName(nint lineItem);

    [DllImport(Library)]
    public static extern int ZXADGetLineItemAdType(nint lineItem);

    [DllImport(Library)]
    public static extern int ZXADGetLineItemNetwork(nint lineItem);

    [DllImport(Library)]
    public static extern int ZXADGetLineItemPriority(nint lineItem);

    /// <summary>
    /// Declared as float, so the native function must return a four-byte float; a double would be
    /// misread.
    /// </summary>
    [DllImport(Library)]
    public static extern float ZXADGetLineItemEcpm(nint lineItem);

    [DllImport(Library)]
    public static extern int ZXADGetLineItemRequestTimeOut(nint lineItem);

    [DllImport(Library)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static extern bool ZXADGetLineItemIsHeaderBidding(nint lineItem);

    [DllImport(Library)]
    public static extern int ZXADGetLineItemHeaderBiddingTimeOut(nint lineItem);

    [DllImport(Library)]
    public static extern string? ZXADGetLineItemServerExtras(nint lineItem);

    [DllImport(Library)]
    public static extern string? ZXADGetLineItemNetworkAdUnitId(nint lineItem);

    /// <summary>
    /// Leads back to the owning ad unit, whose line item array leads to line items again, so code
    /// that walks both directions needs a stopping point.
    /// </summary>
    [DllImport(Library)]
    public static extern nint ZXADGetLineItemAdUnit(nint lineItem);

    [DllImport(Library)]
    public static extern nint ZXADGetLineItemSecondaryLineItem(nint lineItem);

    [DllImport(Library)]
    public static extern string? ZXADGetLineItemTId(nint lineItem);

    [DllImport(Library)]
    public static extern int ZXADGetSecondaryLineItemNetwork(nint secondaryLineItem);

    [DllImport(Library)]
    public static extern float ZXADGetSecondaryLineItemEcpm(nint secondaryLineItem);

    [DllImport(Library)]
    public static extern string? ZXADGetSecondaryLineItemAdUnitId(nint secondaryLineItem);
}
