/*
 * Describes one ad source, with its settings and its creative. ZxAd reads Fills on every walk, and
 * since it can be set at any time, a source can fail one load and fill the next. Two links are
 * kept by code rather than by the creator: the constructor of ZxAdUnit sets Unit, and assigning
 * Content points the content back here.
 */
namespace Kestrow.Platform;

/// <summary>One ad source of a stocked unit. It earns nothing unless a test gives it an eCPM.</summary>
public sealed class ZxLineItem(string name)
{
    /// <summary>Whether a request to this source yields an ad.</summary>
    public bool Fills { get; set; } = true;

    public int Network { get; init; }

    public int Priority { get; init; }

    public float Ecpm { get; init; }

    public int RequestTimeOut { get; init; }

    public bool IsHeaderBidding { get; init; }

    public int HeaderBiddingTimeOut { get; init; }

    public JavaHashMap? ServerExtras { get; init; }

    public string? NetworkAdUnitId { get; init; }

    public string? MediationVersion { get; init; }

    public string? TId { get; init; }

    public ZxSecondaryLineItem? SecondaryLineItem { get; init; }

    public ZxAdContent? Content
    {
        get;
        init
        {
            field = value;
            // Does nothing when the content is null.
            value?.LineItem = this;
        }
    }

    /// <summary>
    /// Null until the item is passed to a unit, in which case ZxAd.Track reports the ad's own unit.
    /// </summary>
    internal ZxAdUnit? Unit { get; set; }

    public string getName() => name;

    public ZxAdUnit? getAdUnit() => Unit;

    /// <summary>
    /// Taken from the unit, so an item outside any unit has no type.
    /// </summary>
    public ZxAdType? getAdType() => Unit?.getAdType();

    public ZxNetwork getNetwork() => new(Network);

    public int getPriority() => Priority;

    public float getEcpm() => Ecpm;

    public int getRequestTimeOut() => RequestTimeOut;

    public bool isHeaderBidding() => IsHeaderBidding;

    public int getHeaderBiddingTimeOut() => HeaderBiddingTimeOut;

    public JavaHashMap? getServerExtras() => ServerExtras;

    public string? getNetworkAdUnitId() => NetworkAdUnitId;

    public string? getMediationVersion() => MediationVersion;

    public string? getTId() => TId;

    public ZxSecondaryLineItem? getSecondaryLineItem() => SecondaryLineItem;
}
