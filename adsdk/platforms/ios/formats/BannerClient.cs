/*
 * Connects a banner in the native library to .NET events and a managed line item filter. The
 * constructor makes a handle to this object, creates the native ad with it and registers the
 * static callbacks. The library passes the handle back with a callback, which finds the client and
 * raises the matching event. Loading, showing, hiding and the settings go straight to the library
 * with the ad's pointer.
 */
using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>Drives a banner of the iOS library. Its events are raised on the library's threads.</summary>
public sealed class BannerClient : NativeClient, IBannerClient
{
    /// <summary>
    /// Has to answer even when the handle yields no client or no filter is set: the chain is then
    /// null, and ?? turns it into true, which lets the line item through.
    /// </summary>
    private static readonly ZXADAdLineItemFilterCallback LineItemFilterCallback = (client, lineItem) =>
        IntPtrToBannerClient(client)?.mLineItemFilter?.Accept(new LineItem(new LineItemClient(lineItem))) ?? true;

    /// <summary>
    /// The delegates capture nothing, so one static set serves several banners. An event whose
    /// handle yields no client is dropped.
    /// </summary>
    private static readonly ZXADBannerAdDidReceiveAdCallback BannerAdDidReceiveAdCallback =
        (client, lineItem) => IntPtrToBannerClient(client)?.RaiseLoaded(lineItem);

    private static readonly ZXADBannerAdDidFailToReceiveAdWithErrorCallback
        BannerAdDidFailToReceiveAdWithErrorCallback =
        (client, code, message) => IntPtrToBannerClient(client)?.RaiseFailedToLoad(code, message);

    private static readonly ZXADBannerAdWillPresentScreenCallback BannerAdWillPresentScreenCallback =
        (client, lineItem) => IntPtrToBannerClient(client)?.RaiseShown(lineItem);

    private static readonly ZXADBannerAdDidDismissScreenCallback BannerAdDidDismissScreenCallback =
        (client, lineItem) => IntPtrToBannerClient(client)?.RaiseClosed(lineItem);

    /// <summary>
    /// Leaving the application is what this client reports as a click.
    /// </summary>
    private static readonly ZXADBannerAdWillLeaveApplicationCallback BannerAdWillLeaveApplicationCallback =
        (client, lineItem) => IntPtrToBannerClient(client)?.RaiseClicked(lineItem);

    /// <summary>
    /// Written only by the setter of BannerAdPtr, so that the old pointer is released; 0 means no
    /// ad.
    /// </summary>
    private nint mBannerAdPtr;
    private nint mBannerClientPtr;

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    private LineItemFilter? mLineItemFilter;

    public BannerClient(string? adUnitId)
    {
        mBannerClientPtr = AllocSelfHandle();
        try
        {
            BannerAdPtr = ZXADCreateBannerAd(mBannerClientPtr, adUnitId);
        }
        catch
        {
            // Nobody can dispose a client whose constructor failed.
            FreeSelfHandle(ref mBannerClientPtr);
            throw;
        }

        ZXADSetBannerAdCallbacks(
            BannerAdPtr,
            BannerAdDidReceiveAdCallback,
            BannerAdDidFailToReceiveAdWithErrorCallback,
            BannerAdWillPresentScreenCallback,
            BannerAdDidDismissScreenCallback,
            BannerAdWillLeaveApplicationCallback);
    }

    /// <summary>The native ad. Replacing it gives the one before back to the library.</summary>
    public nint BannerAdPtr
    {
        get => mBannerAdPtr;
        set
        {
            // The field is still 0 on the first assignment, so the constructor's call passes 0
            // here before the new pointer is stored.
            ZXADRelease(mBannerAdPtr);
            mBannerAdPtr = value;
        }
    }

    /// <summary>
    /// The cast sends the enumeration's number, so its values are a contract with the library. The
    /// overload below sends coordinates instead.
    /// </summary>
    public void SetPosition(BannerAdPosition position) => ZXADSetBannerAdPosition(BannerAdPtr, (int)position);

    public void SetPosition(int x, int y) => ZXADSetBannerAdPositionWithPos(BannerAdPtr, x, y);

    // The library takes the enumeration's own value here, not the code by which it reports sizes.
    public void SetAdSize(BannerAdSize adSize) => ZXADSetBannerAdSize(BannerAdPtr, (int)adSize);

    public void SetExpressAdSize(float width, float height) => ZXADSetBannerAdExpressAdSize(BannerAdPtr, width, height);

    public void SetMuted(bool muted) => ZXADSetBannerAdMuted(BannerAdPtr, muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        ZXADSetBannerAdNetworkConfigs(BannerAdPtr, Utils.ToNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        // Null does not clear a filter; the one set before stays in use.
        if (filter is null)
            return;

        mLineItemFilter = filter;
        ZXADSetBannerLineItemFilterCallback(BannerAdPtr, LineItemFilterCallback);
    }

    public void LoadAd() => ZXADLoadBannerAd(BannerAdPtr);

    public bool IsReady() => ZXADIsBannerAdReady(BannerAdPtr);

    public LineItem GetReadyLineItem() => new(new LineItemClient(ZXADGetBannerAdReadyLineItem(BannerAdPtr)));

    public void Show() => ZXADShowBanner(BannerAdPtr);

    public void Hide() => ZXADHideBannerAd(BannerAdPtr);

    public override void Destroy()
    {
        // Needs the pointer, so it runs before the setter releases it and leaves 0. Later calls on
        // this client pass that 0 to the library.
        ZXADDestroyBannerView(BannerAdPtr);
        BannerAdPtr = 0;
    }

    private protected override void FreeSelfHandle() => FreeSelfHandle(ref mBannerClientPtr);

    private static BannerClient? IntPtrToBannerClient(nint client) => FromSelfHandle<BannerClient>(client);

    /// <summary>
    /// The arguments are built only when there is a subscriber, because ?. skips the rest of the
    /// call otherwise.
    /// </summary>
    private void RaiseLoaded(nint lineItem) => OnAdLoaded?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseShown(nint lineItem) => OnAdShown?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseClicked(nint lineItem) => OnAdClicked?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseClosed(nint lineItem) => OnAdClosed?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));

    private void RaiseFailedToLoad(int errorCode, string? errorMessage) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(errorCode, errorMessage));
}
