using System;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>The base of the full-screen formats that can play a video.</summary>
public abstract class VideoAd<TClient> : ReusableAd<TClient>
    where TClient : IVideoAdClient
{
    private protected VideoAd(TClient client)
        : base(client)
    {
        client.OnVideoStarted += (_, args) => OnVideoStarted?.Invoke(this, args);
        client.OnVideoCompleted += (_, args) => OnVideoCompleted?.Invoke(this, args);
    }

    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;

    /// <summary>Shows the ready ad, tagged with a scene of the app for the SDK's reports.</summary>
    public void Show(string? sceneId) => mClient.Show(sceneId);
}
