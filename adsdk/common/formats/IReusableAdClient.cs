using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>
/// The platform's side of the formats that serve ad after ad until they are destroyed: all but splash.
/// </summary>
public interface IReusableAdClient : IAdClient
{
    LineItem? GetReadyLineItem();

    void Show();

    void Destroy();
}
