/*
 * Wraps one Java view ad that can be placed, sized, shown and hidden on screen. The constructor
 * creates it with the current activity and attaches the listener; callers then choose position,
 * size and layout, load it and show it. Placement has three forms: a named position, coordinates,
 * or a named position with offsets. The width and height have separate setters for pixels and for
 * density-independent units, and the show and hide calls need no activity.
 */
using System;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>
/// Drives a mix view of the Android library, as its listener: each operation is one Java call, and each
/// callback becomes an event, raised on the library's thread.
/// </summary>
public sealed class MixViewClient : JavaProxy, IMixViewClient
{
    private readonly JavaObject mMixViewAd;

    public MixViewClient(string? adUnitId)
        : base(Utils.AdListenerClassName)
    {
        // Created first because the id and listener below are set on it; the activity is used here
        // only and is not stored.
        mMixViewAd = new JavaObject(Utils.MixViewAdClassName, Utils.GetActivity());
        mMixViewAd.Call("setAdUnitId", adUnitId);
        mMixViewAd.Call("setEngineListener", this);
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    /// <summary>
    /// The enum's number is what Java receives, so reordering AdPosition without fixed values would
    /// move the ads.
    /// </summary>
    public void SetPosition(AdPosition position) => mMixViewAd.Call("setEnginePosition", (int)position);

    /// <summary>
    /// Differs from the enum form by its two integer arguments, under the same Java method name.
    /// </summary>
    public void SetPosition(int x, int y) => mMixViewAd.Call("setEnginePosition", x, y);

    /// <summary>
    /// Calls a separate Java method, with the named position as anchor and the offsets beside it,
    /// passed on without adjustment.
    /// </summary>
    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        mMixViewAd.Call("setEnginePositionRelative", (int)position, offsetX, offsetY);

    public void SetBannerAdSize(BannerAdSize adSize) =>
        mMixViewAd.Call("setBannerAdSize", Utils.GetJavaBannerAdSize(adSize));

    public void SetExpressAdSize(float width, float height) =>
        mMixViewAd.Call("setExpressAdSize", Utils.GetJavaAdSize(width, height));

    public void SetMuted(bool muted) => mMixViewAd.Call("setMuted", muted);

    public void SetNativeAdLayout(NativeAdLayout? layout)
    {
        // A null layout, or one that converts to null, is dropped without a call, so the previous
        // layout stays.
        if (layout is not null && Utils.ToJavaNativeAdLayout(layout) is { } javaLayout)
            mMixViewAd.Call("setEngineNativeAdLayout", javaLayout);
    }

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mMixViewAd.Call("setNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // No call is made for null; an existing filter is therefore kept.
        if (filter is not null)
            mMixViewAd.Call("setLineItemFilter", new AndroidLineItemFilter(filter));
    }

    /// <summary>
    /// Takes whole pixels, unlike SetAndroidWidth, which takes dp. On a screen of density 2, a
    /// width of 200 px equals 100 dp, so mixing the two up would halve or double the size there.
    /// </summary>
    public void SetWidth(int widthPx) => mMixViewAd.Call("setEngineWidth", widthPx);

    public void SetHeight(int heightPx) => mMixViewAd.Call("setEngineHeight", heightPx);

    /// <summary>
    /// Sent as a float under its own Java method; no conversion to pixels happens on this side.
    /// </summary>
    public void SetAndroidWidth(float widthDp) => mMixViewAd.Call("setEngineWidthDp", widthDp);

    public void SetAndroidHeight(float heightDp) => mMixViewAd.Call("setEngineHeightDp", heightDp);

    public void LoadAd() => mMixViewAd.Call("loadInEngine");

    public bool IsReady() => mMixViewAd.Call<bool>("isReady");

    /// <summary>
    /// Reads the line item from the library at the time of the call; nothing from the OnAdLoaded
    /// event is cached here.
    /// </summary>
    public LineItem GetReadyLineItem() =>
        new(new LineItemClient(mMixViewAd.Call<JavaObject>("getReadyLineItem")));

    public void Show() => mMixViewAd.Call("showInEngine");

    /// <summary>
    /// Reuses the Java name showInEngine with the scene id as its one argument, and passes a null
    /// id as it is.
    /// </summary>
    public void Show(string? sceneId) => mMixViewAd.Call("showInEngine", sceneId);

    public void Hide() => mMixViewAd.Call("hideInEngine");

    public void Destroy() => mMixViewAd.Call("destroy");

    /// <summary>
    /// Argument objects are made only if someone has subscribed to the event.
    /// </summary>
    public void onAdLoaded(JavaObject? lineItem) => OnAdLoaded?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdShown(JavaObject? lineItem) => OnAdShown?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClicked(JavaObject? lineItem) => OnAdClicked?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClosed(JavaObject? lineItem) => OnAdClosed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    /// <summary>
    /// The error object is translated by its own generator, as there is no line item to pass on
    /// after a failed load.
    /// </summary>
    public void onAdFailedToLoad(JavaObject? adError) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(adError));
}
