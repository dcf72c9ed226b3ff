using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Reads a secondary line item of the iOS library, which keeps owning it.</summary>
public sealed class SecondaryLineItemClient(nint secondaryLineItem) : ISecondaryLineItemClient
{
    private readonly nint mSecondaryLineItemClient = secondaryLineItem;

    public Network GetNetwork() => (Network)ZXADGetSecondaryLineItemNetwork(mSecondaryLineItemClient);

    public float GetEcpm() => ZXADGetSecondaryLineItemEcpm(mSecondaryLineItemClient);

    public string? GetAdUnitId() => ZXADGetSecondaryLineItemAdUnitId(mSecondaryLineItemClient);
}
