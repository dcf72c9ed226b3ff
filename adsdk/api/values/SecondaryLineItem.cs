/*
 * Reads the network, its ad unit id and the price from the platform client, and prints the price
 * through Format so that the log does not vary with the culture.
 */
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>The source that served inside a nested mediation network.</summary>
public sealed class SecondaryLineItem(ISecondaryLineItemClient client) : SdkValue<ISecondaryLineItemClient>(client)
{
    public Network GetNetwork() => mClient.GetNetwork();

    public float GetEcpm() => mClient.GetEcpm();

    public string? GetAdUnitId() => mClient.GetAdUnitId();

    private protected override string Describe() =>
        $"Network is: {GetNetwork()}, AdUnitId is: {GetAdUnitId()}, eCPM is: {Format(GetEcpm())}";
}
