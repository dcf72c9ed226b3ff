using System.Collections.Generic;
using System.Text.Json;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads a line item of the iOS library, which keeps owning it.</summary>
public sealed class LineItemClient(nint lineItem) : ILineItemClient
{
    public string? GetMediationVersion() => ZXADGetLineItemMediationVersion(lineItem);

    public string? GetName() => ZXADGetLineItemName(lineItem);

    public AdType GetAdType() => (AdType)ZXADGetLineItemAdType(lineItem);

    public Network GetNetwork() => (Network)ZXADGetLineItemNetwork(lineItem);

    public int GetPriority() => ZXADGetLineItemPriority(lineItem);

    public float GetEcpm() => ZXADGetLineItemEcpm(lineItem);

    public int GetRequestTimeOut() => ZXADGetLineItemRequestTimeOut(lineItem);

    public bool IsHeaderBidding() => ZXADGetLineItemIsHeaderBidding(lineItem);

    public int GetHeaderBiddingTimeOut() => ZXADGetLineItemHeaderBiddingTimeOut(lineItem);

    public Dictionary<string, string?> GetServerExtras()
    {
        Dictionary<string, string?> extras = [];
        if (ZXADGetLineItemServerExtras(lineItem) is not { Length: > 0 } json)
            return extras;

        using var document = JsonDocument.Parse(json);
        foreach (var member in document.RootElement.EnumerateObject())
            extras[member.Name] = member.Value.ToString();

        return extras;
    }

    public string? GetNetworkAdUnitId() => ZXADGetLineItemNetworkAdUnitId(lineItem);

    public AdUnit GetAdUnit() => new(new AdUnitClient(ZXADGetLineItemAdUnit(lineItem)));

    public SecondaryLineItem GetSecondaryLineItem() =>
        new(new SecondaryLineItemClient(ZXADGetLineItemSecondaryLineItem(lineItem)));

    public string? GetTId() => ZXADGetLineItemTId(lineItem);
}
