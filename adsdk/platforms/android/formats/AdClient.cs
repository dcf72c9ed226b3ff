/*
 * Gives ad formats a shared base: the constructor builds the Java ad from a class name, sets its
 * unit id and attaches this object as listener. Derived classes supply the class and interface
 * names, implement LoadAd, and reuse Raise and the Send helpers for their own events and options.
 * State lives in the Java object, so IsReady asks it afresh at each call.
 */
using System;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>
/// Owns one ad object of the Android library and is its listener: each operation is one Java call, and each callback
/// becomes an event, on the library's thread.
/// </summary>
public abstract class AdClient : JavaProxy, IAdClient
{
    /// <summary>
    /// Fetched by an initializer, which runs before the constructor body that needs it to create
    /// the ad.
    /// </summary>
    private protected readonly JavaObject mActivity = Utils.GetActivity();
    private protected readonly JavaObject mAd;

    private protected AdClient(string adClass, string listenerInterface, string? adUnitId)
        : base(listenerInterface)
    {
        mAd = new JavaObject(adClass, mActivity);
        mAd.Call("setAdUnitId", adUnitId);
        // Attached after the unit id is set, so the ad is fully identified before it can report to
        // this object.
        mAd.Call("setEngineListener", this);
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public void SetMuted(bool muted) => mAd.Call("setMuted", muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mAd.Call("setNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // Null is ignored, not forwarded, so it cannot be used to remove a filter.
        if (filter is not null)
            mAd.Call("setLineItemFilter", new AndroidLineItemFilter(filter));
    }

    /// <summary>
    /// Left to each format because the Java load method may differ between them.
    /// </summary>
    public abstract void LoadAd();

    public bool IsReady() => mAd.Call<bool>("isReady");

    public void onAdLoaded(JavaObject? lineItem) => Raise(OnAdLoaded, lineItem);

    public void onAdShown(JavaObject? lineItem) => Raise(OnAdShown, lineItem);

    public void onAdClicked(JavaObject? lineItem) => Raise(OnAdClicked, lineItem);

    public void onAdClosed(JavaObject? lineItem) => Raise(OnAdClosed, lineItem);

    public void onAdFailedToLoad(JavaObject? adError) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(adError));

    /// <summary>
    /// The event arguments are built only if handlers is non-null, so an unobserved callback does
    /// no conversion work.
    /// </summary>
    private protected void Raise(EventHandler<AdEventArgs>? handlers, JavaObject? lineItem) =>
        handlers?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private protected void SendExpressAdSize(float width, float height) =>
        mAd.Call("setExpressAdSize", Utils.GetJavaAdSize(width, height));

    private protected void SendNativeAdLayout(NativeAdLayout? layout)
    {
        // The pattern both tests the converted layout for null and names it; a layout that
        // converts to null sends nothing and leaves the ad's present layout alone.
        if (Utils.ToJavaNativeAdLayout(layout) is { } javaLayout)
            mAd.Call("setEngineNativeAdLayout", javaLayout);
    }
}
