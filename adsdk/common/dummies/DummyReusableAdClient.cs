using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>
/// What the clients without an SDK share for the formats that serve ad after ad until they are destroyed: all but
/// splash.
/// </summary>
public abstract class DummyReusableAdClient : DummyAdClient, IReusableAdClient
{
    public LineItem? GetReadyLineItem() => null;

    public void Show() { }

    public void Destroy() { }
}
