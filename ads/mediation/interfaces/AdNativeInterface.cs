namespace Ostrel;

/// <summary>Keeps one native ad in place.</summary>
public class AdNativeInterface : AdInterface
{
    // For a subclass that refreshes its ad; this class runs no timers.
    protected int m_refreshTickTimer = AdTimer.None;
    protected int m_CheckTickTimer = AdTimer.None;

    private AdHandler? m_CurrentHandler;
    private bool m_IsNativeShow;

    public override bool ShowAd(string? rewardID)
    {
        if (m_IsNativeShow)
            return false;
        m_CurrentHandler = FindBestWorkingHandler();
        m_CurrentHandler?.PreLoadAd();
        m_CurrentHandler?.ShowAd();
        m_IsNativeShow = true;
        return true;
    }

    public override void HideAd()
    {
        m_IsNativeShow = false;
        m_CurrentHandler?.HideAd();
        m_CurrentHandler = null;
    }
}
