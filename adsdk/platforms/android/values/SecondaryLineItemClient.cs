using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads a secondary line item of the Android library. Without one it answers with empty values.</summary>
public sealed class SecondaryLineItemClient(JavaObject? secondaryLineItem) : JavaValueClient, ISecondaryLineItemClient
{
    private readonly JavaObject? mSecondaryLineItem = secondaryLineItem;

    private protected override JavaObject? JavaValue => mSecondaryLineItem;

    public Network GetNetwork() =>
        IsMissing ? Network.Unknown : (Network)Java.CallObject("getNetwork").Call<int>("getNetworkId");

    public float GetEcpm() => IsMissing ? 0 : (float)Java.Call<double>("geteCPM");

    public string? GetAdUnitId() => IsMissing ? "" : Java.Call<string>("getAdUnitId");
}
