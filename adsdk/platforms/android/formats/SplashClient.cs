/*
 * Wraps one Java splash ad. The constructor creates it and attaches the listener; callers then set
 * options such as the bottom view or text, load, and show it with an orientation. Loading and
 * showing are separate steps, so nothing appears until Show is called. Besides the common events
 * it reports a skip, and it offers neither a destroy call nor access to the ready line item.
 */
using System;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>
/// Drives a splash ad of the Android library, as its listener: each operation is one Java call, and each
/// callback becomes an event, raised on the library's thread.
/// </summary>
public sealed class SplashClient : JavaProxy, ISplashClient
{
    private readonly JavaObject mSplashAd;

    public SplashClient(string? adUnitId)
        : base(Utils.SplashAdListenerClassName)
    {
        // The activity is needed only to construct the ad; the show calls below do without it, so
        // no field holds it.
        mSplashAd = new JavaObject(Utils.SplashAdClassName, Utils.GetActivity());
        mSplashAd.Call("setAdUnitId", adUnitId);
        // Attached after the unit id, so the ad has its id before it can call back.
        mSplashAd.Call("setEngineListener", this);
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdSkipped;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    /// <summary>
    /// Width and height are packed into one Java size object, since the library method takes a
    /// single argument.
    /// </summary>
    public void SetExpressAdSize(float width, float height) =>
        mSplashAd.Call("setExpressAdSize", Utils.GetJavaAdSize(width, height));

    public void SetMuted(bool muted) => mSplashAd.Call("setMuted", muted);

    /// <summary>
    /// Passes a string, not a view object; the library receives it unchanged, null included.
    /// </summary>
    public void SetBottomView(string? bottomView) => mSplashAd.Call("setEngineBottomView", bottomView);

    public void SetBottomText(string? title, string? desc) => mSplashAd.Call("setBottomText", title, desc);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mSplashAd.Call("setNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // Null leads to no call and leaves the current filter as it was.
        if (filter is not null)
            mSplashAd.Call("setLineItemFilter", new AndroidLineItemFilter(filter));
    }

    /// <summary>
    /// The result comes through OnAdLoaded or OnAdFailedToLoad; a caller that wants to show at once
    /// can do so from the former.
    /// </summary>
    public void LoadAd() => mSplashAd.Call("loadAdOnly");

    public bool IsReady() => mSplashAd.Call<bool>("isReady");

    /// <summary>
    /// The orientation crosses as its integer value, so the numbers in SplashOrientation must stay
    /// in step with the library.
    /// </summary>
    public void Show(SplashOrientation orientation) => mSplashAd.Call("showInEngine", (int)orientation);

    /// <summary>
    /// The scene id goes before the orientation, and that order must match the Java method's
    /// parameters.
    /// </summary>
    public void Show(string? sceneId, SplashOrientation orientation) =>
        mSplashAd.Call("showInEngine", sceneId, (int)orientation);

    public void onAdLoaded(JavaObject? lineItem) => OnAdLoaded?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdShown(JavaObject? lineItem) => OnAdShown?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClicked(JavaObject? lineItem) => OnAdClicked?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    /// <summary>
    /// Raised from its own Java callback and kept apart from onAdClosed; this class does not derive
    /// one event from the other.
    /// </summary>
    public void onAdSkipped(JavaObject? lineItem) => OnAdSkipped?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClosed(JavaObject? lineItem) => OnAdClosed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    /// <summary>
    /// Receives an error object, which the failure generator turns into arguments only if a handler
    /// is attached.
    /// </summary>
    public void onAdFailedToLoad(JavaObject? adError) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(adError));
}
