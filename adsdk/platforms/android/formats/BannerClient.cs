/*
 * Wraps one Java banner for its whole life. The constructor creates it and attaches the listener;
 * callers then set options, load, and show or hide it, while results come back through the
 * lower-case callbacks. Loading, showing and hiding use the InEngine variants of the Java methods,
 * which take no activity, so the one given at construction is not kept here.
 */
using System;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>
/// Drives a banner of the Android library, as its listener: each operation is one Java call, and each
/// callback becomes an event, raised on the library's thread.
/// </summary>
public sealed class BannerClient : JavaProxy, IBannerClient
{
    private readonly JavaObject mBannerAd;

    public BannerClient(string? adUnitId)
        : base(Utils.AdListenerClassName)
    {
        // The Java object must exist before the two calls below can configure it, and the listener
        // goes on last, when the unit id is already set.
        mBannerAd = new JavaObject(Utils.BannerAdClassName, Utils.GetActivity());
        mBannerAd.Call("setAdUnitId", adUnitId);
        mBannerAd.Call("setEngineListener", this);
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    /// <summary>
    /// Sends the enum's integer value, so the numbering of BannerAdPosition is part of the contract
    /// with the library.
    /// </summary>
    public void SetPosition(BannerAdPosition position) => mBannerAd.Call("setEnginePosition", (int)position);

    /// <summary>
    /// Same Java method name as the enum overload; passing two integers instead of one selects the
    /// coordinate form.
    /// </summary>
    public void SetPosition(int x, int y) => mBannerAd.Call("setEnginePosition", x, y);

    public void SetAdSize(BannerAdSize adSize) => mBannerAd.Call("setAdSize", Utils.GetJavaBannerAdSize(adSize));

    public void SetExpressAdSize(float width, float height) =>
        mBannerAd.Call("setExpressAdSize", Utils.GetJavaAdSize(width, height));

    public void SetMuted(bool muted) => mBannerAd.Call("setMuted", muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mBannerAd.Call("setNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // Null makes no call, so a filter set earlier stays in force.
        if (filter is not null)
            mBannerAd.Call("setLineItemFilter", new AndroidLineItemFilter(filter));
    }

    /// <summary>
    /// Returns without a result; the outcome arrives later as OnAdLoaded or OnAdFailedToLoad.
    /// </summary>
    public void LoadAd() => mBannerAd.Call("loadInEngine");

    public bool IsReady() => mBannerAd.Call<bool>("isReady");

    /// <summary>
    /// Wraps whatever the library returns, so the result is a non-null LineItem even if the Java
    /// call gives null.
    /// </summary>
    public LineItem GetReadyLineItem() =>
        new(new LineItemClient(mBannerAd.Call<JavaObject>("getReadyLineItem")));

    public void Show() => mBannerAd.Call("showInEngine");

    public void Hide() => mBannerAd.Call("hideInEngine");

    public void Destroy() => mBannerAd.Call("destroy");

    /// <summary>
    /// The Java line item is converted only when the event has a subscriber; otherwise the callback
    /// does nothing.
    /// </summary>
    public void onAdLoaded(JavaObject? lineItem) => OnAdLoaded?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdShown(JavaObject? lineItem) => OnAdShown?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClicked(JavaObject? lineItem) => OnAdClicked?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClosed(JavaObject? lineItem) => OnAdClosed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    /// <summary>
    /// Failure carries a Java error object instead of a line item, hence the different generator
    /// and argument type.
    /// </summary>
    public void onAdFailedToLoad(JavaObject? adError) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(adError));
}
