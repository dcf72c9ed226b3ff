using ZondraXAdSdk.Api;

namespace Ostrel;

/// <summary>One mixed full-screen unit of the mediation SDK. Only the player can close it.</summary>
public sealed class ZondraXAdMixFullScreenHandler : ZondraXMixHandler
{
    private MixFullScreenAd? m_MixFullscreenAd;

    public override bool isAdReady => m_MixFullscreenAd?.IsReady() == true;

    protected override bool DoPreLoadAd()
    {
        (m_MixFullscreenAd ??= CreateAd()).LoadAd();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_MixFullscreenAd == null)
            return false;
        m_IsShowing = true;
        m_MixFullscreenAd.Show();
        return true;
    }

    private MixFullScreenAd CreateAd()
    {
        var ad = new MixFullScreenAd(adConfig.unitID);
        ad.ReportLoadsAndShowsTo(this);
        ad.OnAdClicked += (_, _) => HandleOnAdClick();
        ad.OnAdClosed += (_, _) =>
        {
            OnMainThread(() => m_IsShowing = false);
            HandleOnAdClosed();
        };
        if (MixInterface is { } view)
            ad.SetNativeAdLayout(LayoutOf(view));
        return ad;
    }
}
