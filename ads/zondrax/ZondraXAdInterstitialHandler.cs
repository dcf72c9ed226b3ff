using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace Ostrel;

/// <summary>One interstitial unit of the mediation SDK. Its clicks are not reported.</summary>
public sealed class ZondraXAdInterstitialHandler : ZondraXVideoHandler<IInterstitialClient>
{
    public override string ToString() => $"#SorvaneInterstitial:{adConfig.id}";

    protected override InterstitialAd CreateAd()
    {
        var ad = new InterstitialAd(adConfig.unitID);
        ad.ReportLoadsAndShowsTo(this);
        ad.OnAdClosed += (_, _) => HandleOnAdClosed();
        return ad;
    }
}
