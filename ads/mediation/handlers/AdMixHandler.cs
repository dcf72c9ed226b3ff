namespace Ostrel;

/// <summary>The base of a network's handlers for mixed views and mixed full-screen ads.</summary>
public class AdMixHandler : AdHandler
{
    /// <summary>The subclass sets and clears it.</summary>
    protected bool m_IsShowing;

    public override bool ShowAd() => isAdReady && EnterShowing(DoShowAd());

    public override bool PreLoadAd() => CanStartLoading && EnterLoading(DoPreLoadAd());

    public override void RefreshAd()
    {
        if (m_IsShowing)
            DoRefreshAd();
    }

    public override void HideAd()
    {
        if (m_IsShowing)
            DoHideAd();
    }

    protected virtual bool DoShowAd() => false;

    protected virtual void DoHideAd() { }

    protected virtual bool DoPreLoadAd() => false;

    protected virtual bool DoRefreshAd() => false;
}
