using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace Ostrel;

/// <summary>One rewarded video unit of the mediation SDK.</summary>
public sealed class ZondraXAdRewardedVideoHandler : ZondraXVideoHandler<IRewardedVideoClient>
{
    public override string ToString() => $"#SorvaneRewardVideo:{adConfig.id}";

    protected override bool DoPreLoadAd() => !isAdReady && base.DoPreLoadAd();

    protected override RewardedVideoAd CreateAd()
    {
        var ad = new RewardedVideoAd(adConfig.unitID);
        ad.ReportLoadsAndShowsTo(this, error => error.ToString());
        ad.OnAdClicked += (_, _) => HandleOnAdClick();
        ad.OnRewarded += (_, _) => HandleOnAdRewarded();
        ad.OnAdClosed += (_, args) =>
        {
            OnMainThread(() => adEventArgs = args);
            HandleOnAdClosed();
        };
        return ad;
    }
}
