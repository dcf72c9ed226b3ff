using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>The base of the formats that serve ad after ad until they are destroyed: all but splash.</summary>
public abstract class ReusableAd<TClient> : AdFacade<TClient>
    where TClient : IReusableAdClient
{
    private protected ReusableAd(TClient client)
        : base(client)
    {
    }

    public LineItem? GetReadyLineItem() => mClient.GetReadyLineItem();

    public void Show() => mClient.Show();

    /// <summary>Ends the ad and releases its platform object. It is not to be used afterwards.</summary>
    public void Destroy() => mClient.Destroy();
}
