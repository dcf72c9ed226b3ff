using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>The iOS side of the full-screen formats that can play a video.</summary>
public abstract class VideoAdClient : AdClient, IVideoAdClient
{
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;

    public abstract void Show(string? sceneId);

    private protected void RaiseVideoStarted(nint lineItem) => Raise(OnVideoStarted, lineItem);

    private protected void RaiseVideoCompleted(nint lineItem) => Raise(OnVideoCompleted, lineItem);
}
