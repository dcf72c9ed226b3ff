/*
 * Reads one line item from Java on demand and wraps the ad unit and the secondary line item that
 * hang from it. Without an object the getters throw, and only IsMissing can be asked.
 */
using System.Collections.Generic;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads a line item of the Android library.</summary>
public sealed class LineItemClient(JavaObject? lineItem) : JavaValueClient, ILineItemClient
{
    private readonly JavaObject? mLineItem = lineItem;

    private protected override JavaObject? JavaValue => mLineItem;

    public string? GetMediationVersion() => Java.Call<string>("getMediationVersion");

    public string? GetName() => Java.Call<string>("getName");

    public AdType GetAdType() => (AdType)Java.CallObject("getAdType").Call<int>("getType");

    /// <summary>
    /// The library's network id is cast directly, so the values of the C# enum must equal those
    /// ids.
    /// </summary>
    public Network GetNetwork() => (Network)Java.CallObject("getNetwork").Call<int>("getNetworkId");

    public int GetPriority() => Java.Call<int>("getPriority");

    public float GetEcpm() => Java.Call<float>("getEcpm");

    public int GetRequestTimeOut() => Java.Call<int>("getRequestTimeOut");

    public bool IsHeaderBidding() => Java.Call<bool>("isHeaderBidding");

    public int GetHeaderBiddingTimeOut() => Java.Call<int>("getHeaderBiddingTimeOut");

    public Dictionary<string, string?> GetServerExtras() =>
        Utils.ToStringDictionary(Java.Call<JavaObject>("getServerExtras"));

    public string? GetNetworkAdUnitId() => Java.Call<string>("getNetworkAdUnitId");

    /// <summary>
    /// An ad unit lists its line items and each leads back here through a new wrapper, so a
    /// recursive walk needs its own stopping rule.
    /// </summary>
    public AdUnit GetAdUnit() => new(new AdUnitClient(Java.Call<JavaObject>("getAdUnit")));

    /// <summary>
    /// A missing secondary line item can still be read: its client answers with Network.Unknown, 0
    /// and an empty string.
    /// </summary>
    public SecondaryLineItem GetSecondaryLineItem() =>
        new(new SecondaryLineItemClient(Java.Call<JavaObject>("getSecondaryLineItem")));

    public string? GetTId() => Java.Call<string>("getTId");
}
