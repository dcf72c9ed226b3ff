using System;
using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>The ad that covers the start of the app.</summary>
public sealed class SplashAd : AdFacade<ISplashClient>
{
    public SplashAd(string? adUnitId)
        : base(ClientFactory.BuildSplashClient(adUnitId))
    {
        mClient.OnAdSkipped += (_, args) => OnAdSkipped?.Invoke(this, args);
    }

    public event EventHandler<AdEventArgs>? OnAdSkipped;

    /// <summary>The size of an ad that the network renders from its own template.</summary>
    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    /// <summary>Names the view that is shown below the ad.</summary>
    public void SetBottomView(string? bottomView) => mClient.SetBottomView(bottomView);

    public void SetBottomText(string? title, string? desc) => mClient.SetBottomText(title, desc);

    public void Show(SplashOrientation orientation) => mClient.Show(orientation);

    public void Show(string? sceneId, SplashOrientation orientation) => mClient.Show(sceneId, orientation);
}
