/*
 * Wraps one Java full-screen ad that can be made up of several formats, which is why it accepts a
 * banner size, an express size and a native layout side by side. The constructor creates the ad
 * and attaches the listener before callers set options, load and show. It listens through the
 * rewarded video interface, so video and reward callbacks arrive here along with the common ones.
 * Loading uses the InEngine method, while showing passes the activity stored at construction.
 */
using System;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>
/// Drives a mixed full-screen ad of the Android library, as its listener: each operation is one Java call, and each
/// callback becomes an event, raised on the library's thread.
/// </summary>
public sealed class MixFullScreenClient : JavaProxy, IMixFullScreenClient
{
    private readonly JavaObject mMixFullScreenAd;
    /// <summary>
    /// Stored for the Show overloads, which need an activity; it stays the one that was current at
    /// construction.
    /// </summary>
    private readonly JavaObject? mActivity;

    public MixFullScreenClient(string? adUnitId)
        : base(Utils.RewardedVideoAdListenerClassName)
    {
        // Obtained before the ad, whose Java constructor takes it as argument.
        mActivity = Utils.GetActivity();
        mMixFullScreenAd = new JavaObject(Utils.MixFullScreenAdClassName, mActivity);
        mMixFullScreenAd.Call("setAdUnitId", adUnitId);
        // Comes after the unit id, so the ad is identified before it starts reporting here.
        mMixFullScreenAd.Call("setEngineListener", this);
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;
    /// <summary>
    /// The only event here with its own reward payload; OnRewardFailed carries just the line item.
    /// </summary>
    public event EventHandler<RewardedEventArgs>? OnRewarded;
    public event EventHandler<AdEventArgs>? OnRewardFailed;

    /// <summary>
    /// The C# size is turned into a Java object by Utils first, as the library cannot take the C#
    /// type directly.
    /// </summary>
    public void SetBannerAdSize(BannerAdSize adSize) =>
        mMixFullScreenAd.Call("setBannerAdSize", Utils.GetJavaBannerAdSize(adSize));

    public void SetExpressAdSize(float width, float height) =>
        mMixFullScreenAd.Call("setExpressAdSize", Utils.GetJavaAdSize(width, height));

    public void SetMuted(bool muted) => mMixFullScreenAd.Call("setMuted", muted);

    public void SetNativeAdLayout(NativeAdLayout? layout)
    {
        // Two conditions must hold: a layout was given, and its conversion produced a Java object.
        // If either fails no call is made, and the ad keeps the layout it had.
        if (layout is not null && Utils.ToJavaNativeAdLayout(layout) is { } javaLayout)
            mMixFullScreenAd.Call("setEngineNativeAdLayout", javaLayout);
    }

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        mMixFullScreenAd.Call("setNetworkConfigs", Utils.ToJavaNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // Null is treated as no request, not as a reset, so an earlier filter remains.
        if (filter is not null)
            mMixFullScreenAd.Call("setLineItemFilter", new AndroidLineItemFilter(filter));
    }

    public void SetBackPressEnable(bool enable) => mMixFullScreenAd.Call("setBackPressEnable", enable);

    /// <summary>
    /// Completion is signalled through OnAdLoaded or OnAdFailedToLoad, not by this call returning.
    /// </summary>
    public void LoadAd() => mMixFullScreenAd.Call("loadInEngine");

    public bool IsReady() => mMixFullScreenAd.Call<bool>("isReady");

    /// <summary>
    /// The LineItem returned is non-null in every case, because the wrapper is built around the
    /// Java result without testing it.
    /// </summary>
    public LineItem GetReadyLineItem() =>
        new(new LineItemClient(mMixFullScreenAd.Call<JavaObject>("getReadyLineItem")));

    public void Show() => mMixFullScreenAd.Call("show", mActivity);

    /// <summary>
    /// A null scene id is still sent as a second argument, so this does not fall back to the
    /// overload without one.
    /// </summary>
    public void Show(string? sceneId) => mMixFullScreenAd.Call("show", mActivity, sceneId);

    public void Destroy() => mMixFullScreenAd.Call("destroy");

    /// <summary>
    /// With no subscriber the null-conditional operator skips the conversion of the line item as
    /// well as the call.
    /// </summary>
    public void onAdLoaded(JavaObject? lineItem) => OnAdLoaded?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdShown(JavaObject? lineItem) => OnAdShown?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClicked(JavaObject? lineItem) => OnAdClicked?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdClosed(JavaObject? lineItem) => OnAdClosed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onAdFailedToLoad(JavaObject? adError) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(adError));

    public void onVideoStarted(JavaObject? lineItem) =>
        OnVideoStarted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    public void onVideoCompleted(JavaObject? lineItem) =>
        OnVideoCompleted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    /// <summary>
    /// Takes two Java objects, the line item and the reward, and joins them in one
    /// RewardedEventArgs so that handlers get both together.
    /// </summary>
    public void onRewarded(JavaObject? lineItem, JavaObject? rewardItem) =>
        OnRewarded?.Invoke(this, Utils.GenerateRewardedEventArgs(lineItem, rewardItem));

    /// <summary>
    /// Has no reward to report, so it uses the ordinary line item arguments.
    /// </summary>
    public void onRewardFailed(JavaObject? lineItem) =>
        OnRewardFailed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}
