/*
 * Places an ad view of the native library on screen and passes its reports to .NET subscribers.
 * The constructor trades a handle to this object for a native ad pointer and registers static
 * callbacks. The position, size and layout setters, then LoadAd, Show and Hide, act on that
 * pointer. Reports return with the handle, which the callbacks resolve to the client before
 * raising an event. The sizing methods for Android are part of the interface and do nothing here.
 */
using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Drives a mix view of the iOS library. Its events are raised on the library's threads.</summary>
public sealed class MixViewClient : NativeClient, IMixViewClient
{
    /// <summary>
    /// Called by the library for a line item, which is wrapped for the managed filter. If the
    /// handle gives no client, or no filter was set, the null result becomes true and the item is
    /// accepted.
    /// </summary>
    private static readonly ZXADAdLineItemFilterCallback LineItemFilterCallback = (client, lineItem) =>
        IntPtrToMixViewClient(client)?.mLineItemFilter?.Accept(new LineItem(new LineItemClient(lineItem))) ?? true;

    private static readonly ZXADMixViewAdDidReceiveAdCallback MixViewAdDidReceiveAdCallback =
        (client, lineItem) => IntPtrToMixViewClient(client)?.RaiseLoaded(lineItem);

    private static readonly ZXADMixViewAdDidFailToReceiveAdWithErrorCallback
        MixViewAdDidFailToReceiveAdWithErrorCallback =
        (client, code, message) => IntPtrToMixViewClient(client)?.RaiseFailedToLoad(code, message);

    private static readonly ZXADMixViewAdWillPresentScreenCallback MixViewAdWillPresentScreenCallback =
        (client, lineItem) => IntPtrToMixViewClient(client)?.RaiseShown(lineItem);

    private static readonly ZXADMixViewAdDidDismissScreenCallback MixViewAdDidDismissScreenCallback =
        (client, lineItem) => IntPtrToMixViewClient(client)?.RaiseClosed(lineItem);

    /// <summary>
    /// This is the source of OnAdClicked: the client treats leaving the application as a click.
    /// </summary>
    private static readonly ZXADMixViewAdWillLeaveApplicationCallback MixViewAdWillLeaveApplicationCallback =
        (client, lineItem) => IntPtrToMixViewClient(client)?.RaiseClicked(lineItem);

    private nint mMixViewAdPtr;
    /// <summary>
    /// Given to the library when the ad is created and sent back with the callbacks; it is not the
    /// ad's pointer, which the calls to the library take.
    /// </summary>
    private nint mMixViewClientPtr;

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    private LineItemFilter? mLineItemFilter;

    public MixViewClient(string? adUnitId)
    {
        mMixViewClientPtr = AllocSelfHandle();
        try
        {
            // Assigned through the property, whose setter first passes the field's initial 0 to
            // ZXADRelease. If creation throws, nothing is assigned and the handle is what remains
            // to free.
            MixViewAdPtr = ZXADCreateMixViewAd(mMixViewClientPtr, adUnitId);
        }
        catch
        {
            // Nobody can dispose a client whose constructor failed.
            FreeSelfHandle(ref mMixViewClientPtr);
            throw;
        }

        ZXADSetMixViewAdCallbacks(
            MixViewAdPtr,
            MixViewAdDidReceiveAdCallback,
            MixViewAdDidFailToReceiveAdWithErrorCallback,
            MixViewAdWillPresentScreenCallback,
            MixViewAdDidDismissScreenCallback,
            MixViewAdWillLeaveApplicationCallback);
    }

    /// <summary>The native ad. Replacing it gives the one before back to the library.</summary>
    public nint MixViewAdPtr
    {
        get => mMixViewAdPtr;
        set
        {
            // The pointer before is given up here, so copies of it taken earlier must not be used
            // after an assignment.
            ZXADRelease(mMixViewAdPtr);
            mMixViewAdPtr = value;
        }
    }

    /// <summary>
    /// Sent as the enumeration's number, so renumbering AdPosition would change where the library
    /// puts the view.
    /// </summary>
    public void SetPosition(AdPosition position) => ZXADSetMixViewAdPosition(MixViewAdPtr, (int)position);

    public void SetPosition(int x, int y) => ZXADSetMixViewAdPositionWithPos(MixViewAdPtr, x, y);

    /// <summary>
    /// Combines the two forms above: a named position plus an offset on each axis, all sent
    /// unchanged.
    /// </summary>
    public void SetPositionRelative(AdPosition position, int offsetX, int offsetY) =>
        ZXADSetMixViewAdPositionRelative(MixViewAdPtr, (int)position, offsetX, offsetY);

    // The library takes the enumeration's own value here, not the code by which it reports sizes.
    public void SetBannerAdSize(BannerAdSize adSize) => ZXADSetMixViewAdBannerAdSize(MixViewAdPtr, (int)adSize);

    public void SetExpressAdSize(float width, float height) =>
        ZXADSetMixViewAdExpressAdSize(MixViewAdPtr, width, height);

    public void SetMuted(bool muted) => ZXADSetMixViewAdMuted(MixViewAdPtr, muted);

    public void SetNativeAdLayout(NativeAdLayout? layout)
    {
        // Null is skipped, and a layout set earlier stays on the native ad.
        if (layout is not null)
            ZXADSetMixViewAdLayout(MixViewAdPtr, Utils.ToNativeAdLayout(layout));
    }

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        ZXADSetMixViewAdNetworkConfigs(MixViewAdPtr, Utils.ToNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        if (filter is null)
            return;

        // Set before the callback is registered, so a call from the library's thread finds the
        // filter already there.
        mLineItemFilter = filter;
        ZXADSetMixViewAdLineItemFilterCallback(MixViewAdPtr, LineItemFilterCallback);
    }

    /// <summary>Android only.</summary>
    public void SetWidth(int widthPx) { }

    /// <summary>Android only.</summary>
    public void SetHeight(int heightPx) { }

    /// <summary>Android only.</summary>
    public void SetAndroidWidth(float widthDp) { }

    /// <summary>Android only.</summary>
    public void SetAndroidHeight(float heightDp) { }

    public void LoadAd() => ZXADLoadMixViewAd(MixViewAdPtr);

    public bool IsReady() => ZXADIsMixViewAdReady(MixViewAdPtr);

    public LineItem GetReadyLineItem() => new(new LineItemClient(ZXADGetMixViewAdReadyLineItem(MixViewAdPtr)));

    public void Show() => ZXADShowMixView(MixViewAdPtr);

    /// <summary>
    /// Separate from the plain Show even when the scene id is null, which is passed on as it is.
    /// </summary>
    public void Show(string? sceneId) => ZXADShowMixViewWithSceneId(MixViewAdPtr, sceneId);

    /// <summary>
    /// Keeps the native ad and its pointer, unlike Destroy, which gives them up.
    /// </summary>
    public void Hide() => ZXADHideMixViewAd(MixViewAdPtr);

    public override void Destroy()
    {
        // The view has to be destroyed through a pointer that is still held; the assignment after
        // it releases the pointer and stores 0.
        ZXADDestroyMixViewAd(MixViewAdPtr);
        MixViewAdPtr = 0;
    }

    private protected override void FreeSelfHandle() => FreeSelfHandle(ref mMixViewClientPtr);

    private static MixViewClient? IntPtrToMixViewClient(nint client) => FromSelfHandle<MixViewClient>(client);

    /// <summary>
    /// The Raise methods build their arguments only when someone has subscribed, since ?. skips the
    /// call for a null event.
    /// </summary>
    private void RaiseLoaded(nint lineItem) => OnAdLoaded?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseShown(nint lineItem) => OnAdShown?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseClicked(nint lineItem) => OnAdClicked?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseClosed(nint lineItem) => OnAdClosed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseFailedToLoad(int errorCode, string? errorMessage) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(errorCode, errorMessage));
}
