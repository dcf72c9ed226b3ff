using ZondraXAdSdk.Api;

namespace Ostrel;

/// <summary>
/// One interstitial unit of the mediation SDK. The SDK is asked to load once, and from then on keeps the unit loaded
/// by itself. Its clicks are not reported.
/// </summary>
public sealed class ZondraXAdInterstitialHandler : AdFullScreenHandler
{
    private InterstitialAd? m_InterstitialAd;

    public override bool isAdReady => m_InterstitialAd?.IsReady() == true;

    /// <summary>An ad that the SDK holds is shown whatever the handler's state.</summary>
    public override bool ShowAd() => isAdReady && EnterShowing(DoShowAd());

    public override string ToString() => $"#SorvaneInterstitial:{adConfig.id}";

    protected override bool DoPreLoadAd()
    {
        if (string.IsNullOrEmpty(adConfig.unitID))
            return false;
        if (m_InterstitialAd != null)
            return true;
        m_InterstitialAd = new InterstitialAd(adConfig.unitID);
        m_InterstitialAd.OnAdLoaded += (_, _) => HandleOnAdLoaded();
        m_InterstitialAd.OnAdFailedToLoad += (_, args) => HandleOnAdFailedToLoad(args.AdError.GetMessage());
        m_InterstitialAd.OnAdShown += (_, _) => HandleOnAdOpened();
        m_InterstitialAd.OnAdClosed += (_, _) => HandleOnAdClosed();
        m_InterstitialAd.LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_AdInterface?.adSceneId is { Length: > 0 } sceneId)
            m_InterstitialAd?.Show(sceneId);
        else
            m_InterstitialAd?.Show();
        return true;
    }
}
