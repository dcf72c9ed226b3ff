/*
 * Forwards both forms of Show to the Java ad object together with the activity, and turns the two
 * lower-case video callbacks into C# events through Raise, with the line item as their payload.
 */
using System;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>The Android side of the full-screen formats that can play a video.</summary>
public abstract class VideoAdClient(string adClass, string listenerInterface, string? adUnitId)
    : ReusableAdClient(adClass, listenerInterface, adUnitId), IVideoAdClient
{
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;

    public override void Show() => mAd.Call("show", mActivity);

    /// <summary>
    /// The scene goes along as a second argument even when it is null, so this is a different Java
    /// call from Show().
    /// </summary>
    public void Show(string? sceneId) => mAd.Call("show", mActivity, sceneId);

    public void onVideoStarted(JavaObject? lineItem) => Raise(OnVideoStarted, lineItem);

    public void onVideoCompleted(JavaObject? lineItem) => Raise(OnVideoCompleted, lineItem);
}
