using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="SecondaryLineItem"/>.</summary>
public interface ISecondaryLineItemClient
{
    Network GetNetwork();

    float GetEcpm();

    string? GetAdUnitId();
}
