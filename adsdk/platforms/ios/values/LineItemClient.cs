/*
 * Reads a line item through its native pointer, one library call per getter, with no caching. A
 * line item leads to its ad unit, and an ad unit to its line items; this cannot recurse, because
 * each wrapper only stores a pointer until asked. Only the server extras need real work, as they
 * arrive as JSON text.
 */
using System.Collections.Generic;
using System.Text.Json;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads a line item of the iOS library, which keeps owning it.</summary>
public sealed class LineItemClient(nint lineItem) : ILineItemClient
{
    private readonly nint mLineItem = lineItem;

    public string? GetMediationVersion() => ZXADGetLineItemMediationVersion(mLineItem);

    public string? GetName() => ZXADGetLineItemName(mLineItem);

    public AdType GetAdType() => (AdType)ZXADGetLineItemAdType(mLineItem);

    public Network GetNetwork() => (Network)ZXADGetLineItemNetwork(mLineItem);

    public int GetPriority() => ZXADGetLineItemPriority(mLineItem);

    public float GetEcpm() => ZXADGetLineItemEcpm(mLineItem);

    public int GetRequestTimeOut() => ZXADGetLineItemRequestTimeOut(mLineItem);

    public bool IsHeaderBidding() => ZXADGetLineItemIsHeaderBidding(mLineItem);

    public int GetHeaderBiddingTimeOut() => ZXADGetLineItemHeaderBiddingTimeOut(mLineItem);

    public Dictionary<string, string?> GetServerExtras()
    {
        Dictionary<string, string?> extras = [];
        // Null and empty text both end here with an empty dictionary, since parsing empty text
        // would throw.
        if (ZXADGetLineItemServerExtras(mLineItem) is not { Length: > 0 } json)
            return extras;

        using var document = JsonDocument.Parse(json);
        // The root must be a JSON object, or this throws. Values are flattened to text:
        // {"a":1,"b":"x","c":null} gives "1", "x" and an empty string, and a nested object stays
        // as its JSON. If a name repeats, the last value wins.
        foreach (var member in document.RootElement.EnumerateObject())
            extras[member.Name] = member.Value.ToString();

        return extras;
    }

    public string? GetNetworkAdUnitId() => ZXADGetLineItemNetworkAdUnitId(mLineItem);

    public AdUnit GetAdUnit() => new(new AdUnitClient(ZXADGetLineItemAdUnit(mLineItem)));

    public SecondaryLineItem GetSecondaryLineItem() =>
        new(new SecondaryLineItemClient(ZXADGetLineItemSecondaryLineItem(mLineItem)));

    public string? GetTId() => ZXADGetLineItemTId(mLineItem);
}
