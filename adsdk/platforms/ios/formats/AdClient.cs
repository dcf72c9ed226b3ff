/*
 * Gives iOS ad formats a shared set of events, a line item filter and a fixed teardown, over entry
 * points that a derived class supplies. Calls go down through the abstract members to the library;
 * its callbacks come back through the Raise methods to the subscribers. The private protected
 * abstract members keep concrete subclasses inside this assembly.
 */
using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>
/// What the iOS ad clients share. Each format supplies its own entry points and callbacks; the events are raised on the
/// library's threads.
/// </summary>
public abstract class AdClient : NativeClient, IReusableAdClient
{
    /// <summary>
    /// Resolving the handle as an AdClient lets one delegate serve the derived formats. With no
    /// client or no filter the chain is null and the answer is true, which accepts the line item.
    /// </summary>
    private static readonly ZXADAdLineItemFilterCallback LineItemFilterCallback = (client, lineItem) =>
        FromSelfHandle<AdClient>(client)?.mLineItemFilter?.Accept(new LineItem(new LineItemClient(lineItem))) ?? true;

    private LineItemFilter? mLineItemFilter;

    public event EventHandler<AdEventArgs>? OnAdLoaded;
    public event EventHandler<AdEventArgs>? OnAdShown;
    public event EventHandler<AdEventArgs>? OnAdClicked;
    public event EventHandler<AdEventArgs>? OnAdClosed;
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    public abstract void SetMuted(bool muted);

    public void SetNetworkConfigs(NetworkConfigs? networkConfigs) =>
        SendNetworkConfigs(Utils.ToNetworkConfigs(networkConfigs));

    public void SetLineItemFilter(LineItemFilter? filter)
    {
        if (filter is null)
            return;

        // Stored first, so that the filter is in place before the library gets a callback that
        // reads it.
        mLineItemFilter = filter;
        SendFilterCallback(LineItemFilterCallback);
    }

    public abstract void LoadAd();

    public abstract bool IsReady();

    public LineItem GetReadyLineItem() => new(new LineItemClient(GetReadyLineItemPtr()));

    public abstract void Show();

    public sealed override void Destroy()
    {
        // The native ad goes before the base class's own teardown. Sealing the method fixes that
        // order; a format adds its part in DestroyNative.
        DestroyNative();
        base.Destroy();
    }

    private protected abstract void SendNetworkConfigs(nint networkConfigs);

    private protected abstract void SendFilterCallback(ZXADAdLineItemFilterCallback callback);

    private protected abstract nint GetReadyLineItemPtr();

    private protected abstract void DestroyNative();

    private protected void RaiseLoaded(nint lineItem) => Raise(OnAdLoaded, lineItem);

    private protected void RaiseShown(nint lineItem) => Raise(OnAdShown, lineItem);

    private protected void RaiseClicked(nint lineItem) => Raise(OnAdClicked, lineItem);

    private protected void RaiseClosed(nint lineItem) => Raise(OnAdClosed, lineItem);

    private protected void RaiseFailedToLoad(int errorCode, string? errorMessage) =>
        OnAdFailedToLoad?.Invoke(this, Utils.GenerateAdFailedToLoadEventArgs(errorCode, errorMessage));

    /// <summary>
    /// Without a subscriber, ?. skips the whole call, so no event arguments are built.
    /// </summary>
    private protected void Raise(EventHandler<AdEventArgs>? handlers, nint lineItem) =>
        handlers?.Invoke(this, Utils.GenerateAdEventArgs(lineItem));
}
