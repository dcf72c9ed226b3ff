/*
 * Loads and shows a splash ad through one platform client, built and hooked in the constructor.
 * Options are handed over as they come, LoadAd starts the request, and Show displays the ad in the
 * orientation given. Client events come back through ConfigureSplashEvents and leave with this
 * object as the sender. There is no Destroy or GetReadyLineItem as in ReusableAd, since a splash
 * does not serve ad after ad.
 */
using System;
using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>The ad that covers the start of the app. Its events are raised on the SDK's thread.</summary>
public sealed class SplashAd
{
    private readonly ISplashClient mClient;

    public SplashAd(string? adUnitId)
    {
        mClient = ClientFactory.BuildSplashClient(adUnitId);
        ConfigureSplashEvents();
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    /// <summary>
    /// Forwarded independently of OnAdClosed, so a handler must not take one as proof of the other.
    /// </summary>
    public event EventHandler<AdEventArgs>? OnAdSkipped;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    public void SetMuted(bool muted) => mClient.SetMuted(muted);

    public void SetBottomView(string? bottomView) => mClient.SetBottomView(bottomView);

    public void SetBottomText(string? title, string? desc) => mClient.SetBottomText(title, desc);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) => mClient.SetNetworkConfigs(networkConfigs);

    public void SetLineItemFilter(LineItemFilter? filter) => mClient.SetLineItemFilter(filter);

    public void LoadAd() => mClient.LoadAd();

    public bool IsReady() => mClient.IsReady();

    public void Show(SplashOrientation orientation) => mClient.Show(orientation);

    public void Show(string? sceneId, SplashOrientation orientation) => mClient.Show(sceneId, orientation);

    private void ConfigureSplashEvents()
    {
        // The lambdas capture this object, so it stays reachable, and goes on raising events, for
        // as long as the client does, even if the app drops its own reference.
        mClient.OnAdLoaded += (_, args) => OnAdLoaded?.Invoke(this, args);
        mClient.OnAdShown += (_, args) => OnAdShown?.Invoke(this, args);
        mClient.OnAdClicked += (_, args) => OnAdClicked?.Invoke(this, args);
        mClient.OnAdSkipped += (_, args) => OnAdSkipped?.Invoke(this, args);
        mClient.OnAdClosed += (_, args) => OnAdClosed?.Invoke(this, args);
        mClient.OnAdFailedToLoad += (_, args) => OnAdFailedToLoad?.Invoke(this, args);
    }
}
