/*
 * Describes one ad source by reading its platform client, and reaches up to the owning ad unit for
 * the two banner settings. The extras, the ad unit and the secondary line item may be null, so the
 * getters and texts built on them handle that case.
 */
using System.Collections.Generic;
using System.Linq;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>One ad source of an ad unit: a network's own unit, with its priority, price and time-outs.</summary>
public sealed class LineItem(ILineItemClient client) : SdkValue<ILineItemClient>(client)
{
    public string? GetMediationVersion() => mClient.GetMediationVersion();

    public string? GetName() => mClient.GetName();

    public AdType GetAdType() => mClient.GetAdType();

    public Network GetNetwork() => mClient.GetNetwork();

    public int GetPriority() => mClient.GetPriority();

    public float GetEcpm() => mClient.GetEcpm();

    public int GetRequestTimeOut() => mClient.GetRequestTimeOut();

    public bool IsHeaderBidding() => mClient.IsHeaderBidding();

    public int GetHeaderBiddingTimeOut() => mClient.GetHeaderBiddingTimeOut();

    public Dictionary<string, string?>? GetServerExtras() => mClient.GetServerExtras();

    public string? GetNetworkAdUnitId() => mClient.GetNetworkAdUnitId();

    public AdUnit? GetAdUnit() => mClient.GetAdUnit();

    public SecondaryLineItem? GetSecondaryLineItem() => mClient.GetSecondaryLineItem();

    public string? GetTId() => mClient.GetTId();

    /// <summary>
    /// The 320x50 fallback applies only when there is no AdUnit object; a view whose SDK object is
    /// missing is still asked, and its client's answer is returned.
    /// </summary>
    public BannerAdSize GetBannerAdSize() => GetAdUnit()?.GetBannerAdSize() ?? BannerAdSize.BANNER_320_50;

    /// <summary>
    /// In milliseconds, as in AdUnit, and 0 when the ad unit is null.
    /// </summary>
    public int GetBannerRefreshInterval() => GetAdUnit()?.GetBannerRefreshInterval() ?? 0;

    public string GetServerExtrasDesc()
    {
        // Null extras count as none and give "[]". Entries a=1 and b=2 give "[a: 1; b: 2; ]", with
        // a separator after the last one too.
        var extras = GetServerExtras() ?? [];
        return $"[{string.Concat(extras.Select(extra => $"{extra.Key}: {extra.Value}; "))}]";
    }

    private protected override string Describe()
    {
        // Treats a missing ad unit like a null one, so the log leaves both banner fields blank
        // instead of printing fallbacks as though they were real settings.
        var unit = GetAdUnit() is { IsMissing: false } present ? present : null;
        return $"Name is: {GetName()}, Network is: {GetNetwork()}, Priority is: {GetPriority()}"
            + $", eCPM is: {Format(GetEcpm())}, BannerAdSize is: {unit?.GetBannerAdSize()}"
            + $", BannerRefreshInterval is: {unit?.GetBannerRefreshInterval()}"
            + $", RequestTimeOut is: {GetRequestTimeOut()}, IsHeaderBidding is: {IsHeaderBidding()}"
            + $", HeaderBiddingTimeOut is: {GetHeaderBiddingTimeOut()}, GetServerExtras is: {GetServerExtrasDesc()}"
            + $", SecondaryLineItem is: [{GetSecondaryLineItem()}]";
    }
}
