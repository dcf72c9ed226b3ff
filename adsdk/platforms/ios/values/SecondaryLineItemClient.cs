using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads a secondary line item of the iOS library, which keeps owning it.</summary>
public sealed class SecondaryLineItemClient(nint secondaryLineItem) : ISecondaryLineItemClient
{
    public Network GetNetwork() => (Network)ZXADGetSecondaryLineItemNetwork(secondaryLineItem);

    public float GetEcpm() => ZXADGetSecondaryLineItemEcpm(secondaryLineItem);

    public string? GetAdUnitId() => ZXADGetSecondaryLineItemAdUnitId(secondaryLineItem);
}
