using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of the full-screen formats that can play a video.</summary>
public interface IVideoAdClient : IReusableAdClient
{
    event EventHandler<AdEventArgs>? OnVideoStarted;
    event EventHandler<AdEventArgs>? OnVideoCompleted;

    void Show(string? sceneId);
}
