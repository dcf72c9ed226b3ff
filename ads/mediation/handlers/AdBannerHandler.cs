/*
 * Lets show, refresh and hide reach the subclass's Do methods only as the m_IsShowing flag allows,
 * while a load request goes straight to DoPreLoadAd with no check of m_AdState.
 */
namespace Ostrel;

/// <summary>The base of a network's banner handler.</summary>
public class AdBannerHandler : AdHandler
{
    /// <summary>
    /// A float, so that the division keeps fractions: an eCPM of 250 is reported as 0.25.
    /// </summary>
    private const float ImpressionsPerEcpm = 1000;

    protected bool m_IsShowing;

    public override int failedWaitDuration => 30;
    public override int failedWaitAddOffset => 10;

    public override bool ShowAd()
    {
        // DoShowAd is asked last, so a banner that is already up or resting after a failure never
        // reaches the network.
        if (m_IsShowing || m_AdState == AdState.Failed || !DoShowAd())
            return false;
        // The mediation SDK's revenue comes from its tracker.
        if (adConfig.adPlatform != ZondraXAdsAdapter.PlatformName)
            DataAnalysisMgr.S.CustomValueEvent("ADShow", adConfig.ecpm / ImpressionsPerEcpm, null, m_AfDataDic);
        m_IsShowing = true;
        return true;
    }

    public override bool PreLoadAd() => DoPreLoadAd();

    public override void RefreshAd()
    {
        if (m_IsShowing)
            DoRefreshAd();
    }

    public override void HideAd()
    {
        if (!m_IsShowing)
            return;
        m_IsShowing = false;
        DoHideAd();
    }

    protected virtual bool DoRefreshAd() => false;

    protected virtual bool DoShowAd() => false;

    protected virtual void DoHideAd() { }

    protected virtual bool DoPreLoadAd() => false;
}
