using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>The iOS library has no splash ads: this client accepts everything and never has an ad.</summary>
public sealed class SplashClient : NativeClient, ISplashClient
{
    // Both stay 0: there is no native object, and nothing calls back.
    private nint mSplashAdPtr;
    private nint mSplashClientPtr;

    // Subscribers are kept, but nothing is ever raised.
#pragma warning disable CS0067
    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdSkipped;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
#pragma warning restore CS0067

    /// <summary>The native ad, which there never is. Replacing it gives the one before back to the library.</summary>
    public nint SplashAdPtr
    {
        get => mSplashAdPtr;
        set
        {
            ZXADRelease(mSplashAdPtr);
            mSplashAdPtr = value;
        }
    }

    public void SetExpressAdSize(float width, float height) { }

    public void SetMuted(bool muted) { }

    public void SetBottomView(string? bottomView) { }

    public void SetBottomText(string? title, string? desc) { }

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) { }

    public void SetLineItemFilter(LineItemFilter? filter) { }

    public void LoadAd() { }

    public bool IsReady() => false;

    public void Show(SplashOrientation orientation) { }

    public void Show(string? sceneId, SplashOrientation orientation) { }

    public override void Destroy() => SplashAdPtr = 0;

    private protected override void FreeSelfHandle() => FreeSelfHandle(ref mSplashClientPtr);
}
