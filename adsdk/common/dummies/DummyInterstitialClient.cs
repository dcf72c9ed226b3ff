namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="Api.InterstitialAd"/> that accepts everything and never has an ad.</summary>
public sealed class DummyInterstitialClient : DummyVideoAdClient, IInterstitialClient
{
    public void SetExpressAdSize(float width, float height) { }
}
