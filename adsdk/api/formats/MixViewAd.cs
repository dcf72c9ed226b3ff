/*
 * Wraps one platform mix-view client, which the constructor obtains for the ad unit and keeps for
 * the life of the object. Setters, queries and commands go straight to that client, so no ad state
 * is held here. News travels the other way: the constructor hooks the client's events and passes
 * each on with this object as the sender. The class derives from none of the shared ad bases, so a
 * member added to those does not appear here by itself.
 */
using System;
using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>
/// A view inside the app's layout that shows a banner-sized, express or native ad. Its events are raised on the SDK's
/// thread.
/// </summary>
public sealed class MixViewAd
{
    private readonly IMixViewClient mClient;

    public MixViewAd(string? adUnitId)
    {
        mClient = ClientFactory.BuildMixViewClient(adUnitId);
        ConfigureMixViewEvents();
    }

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public void SetPosition(AdPosition position) => mClient.SetPosition(position);

    public void SetPosition(int x, int y) => mClient.SetPosition(x, y);

    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        mClient.SetPositionRelative(position, offsetX, offsetY);

    public void SetBannerAdSize(BannerAdSize adSize) => mClient.SetBannerAdSize(adSize);

    public void SetNativeAdLayout(NativeAdLayout? layout) => mClient.SetNativeAdLayout(layout);

    public void SetExpressAdSize(float width, float height) => mClient.SetExpressAdSize(width, height);

    public void SetMuted(bool muted) => mClient.SetMuted(muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) => mClient.SetNetworkConfigs(networkConfigs);

    public void SetLineItemFilter(LineItemFilter? filter) => mClient.SetLineItemFilter(filter);

    public void SetWidth(int widthPx) => mClient.SetWidth(widthPx);

    public void SetHeight(int heightPx) => mClient.SetHeight(heightPx);

    /// <summary>
    /// Takes density-independent pixels where SetWidth takes physical ones: on an Android screen of
    /// density 2, 100 dp cover 200 px.
    /// </summary>
    public void SetAndroidWidth(float widthDp) => mClient.SetAndroidWidth(widthDp);

    public void SetAndroidHeight(float heightDp) => mClient.SetAndroidHeight(heightDp);

    /// <summary>
    /// Returns nothing: the outcome arrives through OnAdLoaded or OnAdFailedToLoad, so attach
    /// handlers before calling it.
    /// </summary>
    public void LoadAd() => mClient.LoadAd();

    public bool IsReady() => mClient.IsReady();

    public LineItem? GetReadyLineItem() => mClient.GetReadyLineItem();

    public void Show() => mClient.Show();

    public void Show(string? sceneId) => mClient.Show(sceneId);

    public void Hide() => mClient.Hide();

    public void Destroy() => mClient.Destroy();

    private void ConfigureMixViewEvents()
    {
        // The event field is read at each raise, so handlers attached after construction are still
        // called, and an event that nobody listens to is dropped.
        mClient.OnAdLoaded += (_, args) => OnAdLoaded?.Invoke(this, args);
        mClient.OnAdShown += (_, args) => OnAdShown?.Invoke(this, args);
        mClient.OnAdClicked += (_, args) => OnAdClicked?.Invoke(this, args);
        mClient.OnAdClosed += (_, args) => OnAdClosed?.Invoke(this, args);
        mClient.OnAdFailedToLoad += (_, args) => OnAdFailedToLoad?.Invoke(this, args);
    }
}
