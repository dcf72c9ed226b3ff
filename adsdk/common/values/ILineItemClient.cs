/*
 * Reads one line item. It leads to its AdUnit, which in turn lists line items, so code that walks
 * these objects recursively needs a stopping point.
 */
using System.Collections.Generic;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="LineItem"/>.</summary>
public interface ILineItemClient
{
    string? GetMediationVersion();

    string? GetName();

    AdType GetAdType();

    Network GetNetwork();

    int GetPriority();

    float GetEcpm();

    int GetRequestTimeOut();

    bool IsHeaderBidding();

    int GetHeaderBiddingTimeOut();

    /// <summary>
    /// Both the dictionary and its values may be null, but not its keys.
    /// </summary>
    Dictionary<string, string?>? GetServerExtras();

    string? GetNetworkAdUnitId();

    AdUnit? GetAdUnit();

    SecondaryLineItem? GetSecondaryLineItem();

    string? GetTId();
}
