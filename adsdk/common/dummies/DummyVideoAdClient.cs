using System;
using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>What the clients without an SDK share for the full-screen formats that can play a video.</summary>
public abstract class DummyVideoAdClient : DummyReusableAdClient, IVideoAdClient
{
    public event EventHandler<AdEventArgs>? OnVideoStarted { add { } remove { } }
    public event EventHandler<AdEventArgs>? OnVideoCompleted { add { } remove { } }

    public void Show(string? sceneId) { }
}
