/*
 * Wraps one Java interstitial together with the activity it was created with. The constructor
 * builds the ad and attaches the listener; callers then set options, load, check IsReady and show.
 * Show hands the stored activity back to the library, and progress returns through the callbacks,
 * which add video start and completion to the usual load, show, click and close events.
 */
using System;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>
/// Drives an interstitial of the Android library, as its listener: each operation is one Java call, and each
/// callback becomes an event, raised on the library's thread.
/// </summary>
public sealed class InterstitialClient : JavaProxy, IInterstitialClient
{
    private readonly JavaObject mInterstitialAd;
    /// <summary>
    /// Kept beyond construction because both Show overloads pass it to Java. It is not refreshed,
    /// so an ad held for long is shown with the activity that was current when this object was
    /// built.
    /// </summary>
    private readonly JavaObject? mActivity;

    public InterstitialClient(string? adUnitId)
        : base(Utils.InterstitialAdListenerClassName)
    {
        // The activity comes first because the Java constructor on the next line takes it.
        mActivity = Utils.GetActivity();
        mInterstitialAd = new JavaObject(Utils.InterstitialAdClassName, mActivity);
        mInterstitialAd.Call("setAdUnitId", adUnitId);
        // The listener is attached only after the unit id, so callbacks concern an ad that already
        // has its id.
        mInterstitialAd.Call("setEngineListener", this);
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;

    public void SetExpressAdSize(float width, float height) =>
        mInterstitialAd.Call("setExpressAdSize", Utils.GetJavaAdSize(width, height));

    public void SetMuted(bool muted) => mInterstitialAd.Call("setMuted", muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mInterstitialAd.Call("setNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // Skips null, which means a filter already set cannot be cleared through this method.
        if (filter is not null)
            mInterstitialAd.Call("setLineItemFilter", new AndroidLineItemFilter(filter));
    }

    /// <summary>
    /// Only starts the load; success or failure is reported through OnAdLoaded or OnAdFailedToLoad.
    /// </summary>
    public void LoadAd() => mInterstitialAd.Call("loadAd");

    public bool IsReady() => mInterstitialAd.Call<bool>("isReady");

    /// <summary>
    /// Creates a new wrapper at each call, so two results can be different C# objects for the same
    /// line item.
    /// </summary>
    public LineItem GetReadyLineItem() =>
        new(new LineItemClient(mInterstitialAd.Call<JavaObject>("getReadyLineItem")));

    /// <summary>
    /// Sends the activity alone; the other overload adds the scene id as a second argument, even
    /// when that id is null.
    /// </summary>
    public void Show() => mInterstitialAd.Call("show", mActivity);

    public void Show(string? sceneId) => mInterstitialAd.Call("show", mActivity, sceneId);

    public void Destroy() => mInterstitialAd.Call("destroy");

    public void onAdLoaded(JavaObject? lineItem) => OnAdLoaded?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdShown(JavaObject? lineItem) => OnAdShown?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClicked(JavaObject? lineItem) => OnAdClicked?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClosed(JavaObject? lineItem) => OnAdClosed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    /// <summary>
    /// Takes an error, not a line item, and so goes through the failure generator.
    /// </summary>
    public void onAdFailedToLoad(JavaObject? adError) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(adError));

    /// <summary>
    /// Uses the same AdEventArgs as the load and show events, since the video callbacks also
    /// deliver just a line item.
    /// </summary>
    public void onVideoStarted(JavaObject? lineItem) =>
        OnVideoStarted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onVideoCompleted(JavaObject? lineItem) =>
        OnVideoCompleted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}
