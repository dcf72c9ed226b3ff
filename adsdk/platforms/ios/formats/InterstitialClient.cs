/*
 * Runs an interstitial held by the native library and reports its progress, video playback
 * included, as .NET events. Construction goes in three steps: a handle to this object, the native
 * ad created with that handle, then the callbacks. From there the public methods pass the ad's
 * pointer down, while the callbacks come up with the handle, which leads back to the client and
 * its subscribers. Destroy ends the native ad and clears the pointer; the handle has its own
 * release in FreeSelfHandle.
 */
using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Drives an interstitial of the iOS library. Its events are raised on the library's threads.</summary>
public sealed class InterstitialClient : NativeClient, IInterstitialClient
{
    /// <summary>
    /// The filter's own answer counts when there is one: false from Accept goes back as false. A
    /// missing client or filter makes the chain null, which goes back as true.
    /// </summary>
    private static readonly ZXADAdLineItemFilterCallback LineItemFilterCallback = (client, lineItem) =>
        IntPtrToInterstitialClient(client)?.mLineItemFilter?.Accept(new LineItem(new LineItemClient(lineItem))) ?? true;

    private static readonly ZXADInterstitialDidReceiveAdCallback InterstitialDidReceiveAdCallback =
        (client, lineItem) => IntPtrToInterstitialClient(client)?.RaiseLoaded(lineItem);

    private static readonly ZXADInterstitialDidFailToReceiveAdWithErrorCallback
        InterstitialDidFailToReceiveAdWithErrorCallback =
        (client, code, message) => IntPtrToInterstitialClient(client)?.RaiseFailedToLoad(code, message);

    private static readonly ZXADInterstitialWillPresentScreenCallback InterstitialWillPresentScreenCallback =
        (client, lineItem) => IntPtrToInterstitialClient(client)?.RaiseShown(lineItem);

    /// <summary>
    /// The click event comes from this callback; the library's callback set for interstitials has
    /// no separate one for clicks.
    /// </summary>
    private static readonly ZXADInterstitialWillLeaveApplicationCallback InterstitialWillLeaveApplicationCallback =
        (client, lineItem) => IntPtrToInterstitialClient(client)?.RaiseClicked(lineItem);

    private static readonly ZXADInterstitialVideoStartCallback InterstitialVideoStartCallback =
        (client, lineItem) => IntPtrToInterstitialClient(client)?.RaiseVideoStarted(lineItem);

    private static readonly ZXADInterstitialVideoCompleteCallback InterstitialVideoCompleteCallback =
        (client, lineItem) => IntPtrToInterstitialClient(client)?.RaiseVideoCompleted(lineItem);

    private static readonly ZXADInterstitialDidDismissScreenCallback InterstitialDidDismissScreenCallback =
        (client, lineItem) => IntPtrToInterstitialClient(client)?.RaiseClosed(lineItem);

    private nint mInterstitialAdPtr;
    /// <summary>
    /// The library knows this object only by this value, which arrives as the client argument of
    /// the callbacks.
    /// </summary>
    private nint mInterstitialClientPtr;

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;
    public event EventHandler<AdEventArgs>? OnVideoStarted;
    public event EventHandler<AdEventArgs>? OnVideoCompleted;

    private LineItemFilter? mLineItemFilter;

    public InterstitialClient(string? adUnitId)
    {
        mInterstitialClientPtr = AllocSelfHandle();
        try
        {
            // The handle must exist by now, because the library receives it here. If the call
            // throws, InterstitialAdPtr is not assigned, so the catch has just the handle to undo.
            InterstitialAdPtr = ZXADCreateInterstitialAd(mInterstitialClientPtr, adUnitId);
        }
        catch
        {
            // Nobody can dispose a client whose constructor failed.
            FreeSelfHandle(ref mInterstitialClientPtr);
            throw;
        }

        // Done before the constructor returns, so the callbacks are in place when a caller first
        // reaches LoadAd. The arguments must keep the order of the entry point's parameters.
        ZXADSetInterstitialAdCallbacks(
            InterstitialAdPtr,
            InterstitialDidReceiveAdCallback,
            InterstitialDidFailToReceiveAdWithErrorCallback,
            InterstitialWillPresentScreenCallback,
            InterstitialWillLeaveApplicationCallback,
            InterstitialVideoStartCallback,
            InterstitialVideoCompleteCallback,
            InterstitialDidDismissScreenCallback);
    }

    /// <summary>The native ad. Replacing it gives the one before back to the library.</summary>
    public nint InterstitialAdPtr
    {
        get => mInterstitialAdPtr;
        set
        {
            // Releases the old pointer before the new one replaces it. During construction the old
            // value is 0.
            ZXADRelease(mInterstitialAdPtr);
            mInterstitialAdPtr = value;
        }
    }

    public void SetExpressAdSize(float width, float height) =>
        ZXADSetInterstitialAdExpressAdSize(InterstitialAdPtr, width, height);

    public void SetMuted(bool muted) => ZXADSetInterstitialAdMuted(InterstitialAdPtr, muted);

    /// <summary>
    /// Null is not stopped here, unlike in SetLineItemFilter: it goes to Utils.ToNetworkConfigs,
    /// and the result is sent to the library.
    /// </summary>
    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        ZXADSetInterstitialAdNetworkConfigs(InterstitialAdPtr, Utils.ToNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        if (filter is null)
            return;

        // The callback reads this field at each call, so a later filter takes over from the next
        // line item on.
        mLineItemFilter = filter;
        ZXADSetInterstitialLineItemFilterCallback(InterstitialAdPtr, LineItemFilterCallback);
    }

    public void LoadAd() => ZXADLoadInterstitialAd(InterstitialAdPtr);

    public bool IsReady() => ZXADIsInterstitialAdReady(InterstitialAdPtr);

    public LineItem GetReadyLineItem() =>
        new(new LineItemClient(ZXADGetInterstitialAdReadyLineItem(InterstitialAdPtr)));

    public void Show() => ZXADShowInterstitialAd(InterstitialAdPtr);

    /// <summary>
    /// A null scene id still goes to the entry point for scenes; it does not fall back to the plain
    /// Show.
    /// </summary>
    public void Show(string? sceneId) => ZXADShowInterstitialAdWithSceneId(InterstitialAdPtr, sceneId);

    public override void Destroy()
    {
        // The library must get the pointer before the next line releases it and sets it to 0.
        ZXADDestroyInterstitialAd(InterstitialAdPtr);
        InterstitialAdPtr = 0;
    }

    private protected override void FreeSelfHandle() => FreeSelfHandle(ref mInterstitialClientPtr);

    private static InterstitialClient? IntPtrToInterstitialClient(nint client) =>
        FromSelfHandle<InterstitialClient>(client);

    private void RaiseLoaded(nint lineItem) => OnAdLoaded?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseShown(nint lineItem) => OnAdShown?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseClicked(nint lineItem) => OnAdClicked?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseClosed(nint lineItem) => OnAdClosed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    /// <summary>
    /// A failure carries a code and a message that may be null, but no line item, so it has
    /// arguments of its own kind.
    /// </summary>
    private void RaiseFailedToLoad(int errorCode, string? errorMessage) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(errorCode, errorMessage));

    private void RaiseVideoStarted(nint lineItem) => OnVideoStarted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseVideoCompleted(nint lineItem) =>
        OnVideoCompleted?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}
