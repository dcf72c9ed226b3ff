using System;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace Ostrel;

/// <summary>Connects the events that all formats of the mediation SDK have to a handler.</summary>
internal static class ZondraXAdEvents
{
    /// <param name="describe">Gives the text of a failure; by default that is the error's message.</param>
    public static void ReportLoadsAndShowsTo<TClient>(
        this AdFacade<TClient> ad, AdHandler handler, Func<AdError, string?>? describe = null)
        where TClient : IAdClient
    {
        describe ??= error => error.GetMessage();
        ad.OnAdLoaded += (_, _) => handler.HandleOnAdLoaded();
        ad.OnAdFailedToLoad += (_, args) => handler.HandleOnAdFailedToLoad(describe(args.AdError));
        ad.OnAdShown += (_, _) => handler.HandleOnAdOpened();
    }
}
