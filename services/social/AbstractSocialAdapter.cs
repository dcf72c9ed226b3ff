/*
 * Gives every optional social call a body that does nothing, so that a platform's subclass
 * overrides just the services it has and callers need not test for the rest. A call left as it is
 * here returns without a log line or an exception, so SocialMgr still records a share or a rate
 * prompt after it.
 */
using System;

namespace Ostrel;

/// <summary>A platform that offers none of the social services. Subclasses override those that it has.</summary>
public abstract class AbstractSocialAdapter : AbstractSDKAdapter, ISocialAdapter
{
    public virtual bool supportShare2Social => false;

    public virtual void ShowLeaderboardUI() { }

    public virtual void ReportScore(string leaderboard, long score) { }

    public virtual void ShowAchievmentsUI() { }

    public virtual void ReportAchievementsUI(string achievementID, double progress) { }

    public virtual void ShareTextWithURL(string title, string msg, string url) { }

    public virtual void ShareTextWithURLByPackage(string title, string msg, string url, string package) { }

    public virtual void OpenMarketRatePage() { }

    public virtual void OpenMarketDownloadPage(string identifyer) { }

    public virtual void ShareImage(string title, string path) { }

    public virtual void RecommandApp(string AppId) { }

    /// <summary>
    /// An empty string stands for no page, the same answer that SocialMgr gives before Init.
    /// </summary>
    public virtual string GetMarketDetailPageURL() => "";

    public virtual void NotificationMessage(string title, string message, DateTime newDate) { }

    public virtual void CleanNotification() { }
}
