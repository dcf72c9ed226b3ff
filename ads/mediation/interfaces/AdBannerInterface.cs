/*
 * Runs a banner slot that holds at most one current handler. Showing, a failed load and both
 * timers lead to SelectHandler, which either switches to another handler or refreshes the present
 * one once it is due. Each refresh restarts two timers: one for the next refresh, one that catches
 * a load still unfinished after five seconds. HideAd ends the cycle by dropping the handler and
 * stopping both.
 */
using Tern;

namespace Ostrel;

/// <summary>Keeps one banner in place and fresh, and moves on to the next unit when a load fails or stalls.</summary>
public class AdBannerInterface : AdInterface
{
    public const float REFRESH_DURATION = 30;
    public const float MAX_DISPLAY_DURATION = 120;

    /// <summary>A little longer than the duration, so that the tick always finds a refresh due.</summary>
    private const float RefreshTickSeconds = REFRESH_DURATION + 1;

    private const float StallSeconds = 5;

    private AdHandler? m_CurrentHandler;
    private int m_RefreshTickTimer = AdTimer.None;
    private int m_CheckTickTimer = AdTimer.None;
    private float m_AlreadyShowDuration;
    private float m_RefreshTime;
    private bool m_IsBannerShow;

    protected override bool isLogEnable => false;

    /// <summary>
    /// A refresh time of 0 or below means that nothing is being timed. Refreshed at 100 with
    /// nothing carried over, the banner has 31 seconds at 131.
    /// </summary>
    private float ShownSeconds =>
        m_AlreadyShowDuration + (m_RefreshTime > 0 ? GameTime.UnscaledNow - m_RefreshTime : 0);

    public override bool ShowAd(string? rewardID)
    {
        if (m_IsBannerShow)
            return false;
        SelectHandler();
        m_IsBannerShow = true;
        return true;
    }

    public override void HideAd()
    {
        if (!m_IsBannerShow)
            return;
        m_IsBannerShow = false;
        if (m_CurrentHandler != null)
        {
            m_CurrentHandler.HideAd();
            m_CurrentHandler = null;
            m_AlreadyShowDuration = GameTime.UnscaledNow - m_RefreshTime;
            m_RefreshTime = -1;
        }

        // Neither tick checks m_IsBannerShow, so a timer left running would select a handler and
        // bring the hidden banner back.
        AdTimer.Stop(ref m_RefreshTickTimer);
        AdTimer.Stop(ref m_CheckTickTimer);
    }

    public override void SyncAdPosition() => m_CurrentHandler?.SyncAdPosition();

    public override void OnAdLoadFailed()
    {
        base.OnAdLoadFailed();
        if (m_IsBannerShow)
            SelectHandler();
    }

    private void SelectHandler()
    {
        var candidate = FindBestWorkingHandler();
        if (candidate != m_CurrentHandler)
            SwitchTo(candidate);
        else if (candidate != null)
            KeepShowing(candidate);
    }

    private void SwitchTo(AdHandler? handler)
    {
        m_CurrentHandler?.HideAd();
        m_CurrentHandler = handler;
        m_AlreadyShowDuration = 0;
        if (handler == null)
            return;
        handler.PreLoadAd();
        handler.SyncAdPosition();
        // The show comes before the refresh because a banner handler ignores RefreshAd until it is
        // showing.
        handler.ShowAd();
        Refresh(handler);
    }

    private void KeepShowing(AdHandler handler)
    {
        if (!m_IsBannerShow)
            handler.ShowAd();
        // A failed load can lead here early, say 12 seconds after a refresh; the banner and its
        // timers are then left alone.
        if (ShownSeconds >= REFRESH_DURATION)
            Refresh(handler);
    }

    private void Refresh(AdHandler handler)
    {
        handler.RefreshAd();
        m_RefreshTime = GameTime.UnscaledNow;
        AdTimer.Restart(ref m_RefreshTickTimer, OnRefreshTick, RefreshTickSeconds);
        AdTimer.Restart(ref m_CheckTickTimer, OnCheckTick, StallSeconds);
    }

    private void OnRefreshTick(int count)
    {
        m_RefreshTickTimer = AdTimer.None;
        SelectHandler();
    }

    private void OnCheckTick(int count)
    {
        m_CheckTickTimer = AdTimer.None;
        if (m_CurrentHandler is not { adState: AdState.Loading } stalled)
            return;
        stalled.HideAd();
        // Marked as failed before the new selection, so that the choice is made with the stalled
        // handler already at rest.
        stalled.SetAdStateFailed();
        SelectHandler();
    }
}
