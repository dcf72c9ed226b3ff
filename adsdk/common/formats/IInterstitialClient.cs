namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="Api.InterstitialAd"/>.</summary>
public interface IInterstitialClient : IVideoAdClient
{
    void SetExpressAdSize(float width, float height);
}
