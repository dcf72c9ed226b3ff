using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>The Android side of the formats that serve ad after ad until they are destroyed: all but splash.</summary>
public abstract class ReusableAdClient(string adClass, string listenerInterface, string? adUnitId)
    : AdClient(adClass, listenerInterface, adUnitId), IReusableAdClient
{
    public LineItem GetReadyLineItem() => new(new LineItemClient(mAd.Call<JavaObject>("getReadyLineItem")));

    public abstract void Show();

    public void Destroy() => mAd.Call("destroy");
}
