using ZondraXAdSdk.Api;

namespace Ostrel;

/// <summary>
/// One rewarded video unit of the mediation SDK. The SDK is asked to load once, and from then on keeps the unit loaded
/// by itself.
/// </summary>
public sealed class ZondraXAdRewardedVideoHandler : AdFullScreenHandler
{
    private RewardedVideoAd? m_RewardVideoAd;

    public override bool isAdReady => m_RewardVideoAd?.IsReady() == true;

    /// <summary>An ad that the SDK holds is shown whatever the handler's state.</summary>
    public override bool ShowAd() => isAdReady && EnterShowing(DoShowAd());

    public override string ToString() => $"#SorvaneRewardVideo:{adConfig.id}";

    protected override bool DoPreLoadAd()
    {
        if (m_RewardVideoAd != null)
            return !isAdReady;
        m_RewardVideoAd = new RewardedVideoAd(adConfig.unitID);
        m_RewardVideoAd.OnAdLoaded += (_, _) => HandleOnAdLoaded();
        m_RewardVideoAd.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError.ToString());
        m_RewardVideoAd.OnAdShown += (_, _) => HandleOnAdOpened();
        m_RewardVideoAd.OnAdClicked += (_, _) => HandleOnAdClick();
        m_RewardVideoAd.OnAdClosed += (_, args) =>
        {
            OnMainThread(() => m_AdEventArgs = args);
            HandleOnAdClosed();
        };
        m_RewardVideoAd.OnVideoCompleted += (_, _) => { };
        m_RewardVideoAd.OnRewarded += (_, _) => HandleOnAdRewarded();
        m_RewardVideoAd.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_AdInterface?.adSceneId is { Length: > 0 } sceneId)
            m_RewardVideoAd?.Show(sceneId);
        else
            m_RewardVideoAd?.Show();
        return true;
    }
}
