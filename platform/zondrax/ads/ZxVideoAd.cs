/*
 * Plays the callbacks of a full-screen video once ZxAd.Show has taken the ready item: start,
 * completion or skip, reward, close and reload. Subclasses switch the reward and the reload on or
 * off through two properties.
 */
namespace Kestrow.Platform;

/// <summary>A full-screen ad that plays a video and closes.</summary>
internal abstract class ZxVideoAd(ZondraXLibrary library, ZxAdType type, string listenerInterface)
    : ZxAd(library, type, listenerInterface)
{
    protected abstract bool GrantsReward { get; }

    protected abstract bool ReloadsItself { get; }

    public void show(object activity) => Show([activity]);

    public void show(object activity, string? sceneId) => Show([activity, sceneId]);

    protected override void Play(ZxLineItem item, ZxViewer viewer)
    {
        bool isWatched = viewer != ZxViewer.Skips;
        Announce(ZxStep.VideoStarted, item);
        // A skip is only tracked; the ad's listener notices it by the missing completion and,
        // where a reward is granted, by RewardFailed.
        if (isWatched)
            Announce(ZxStep.VideoCompleted, item);
        else
            Track(ZxStep.Skipped, item);

        if (GrantsReward)
            SettleReward(item, isWatched);

        Announce(ZxStep.Closed, item);
        // Comes after Closed, so that the callbacks of the next load follow the end of this ad.
        if (ReloadsItself)
            Load();
    }

    private void SettleReward(ZxLineItem item, bool isEarned)
    {
        if (isEarned)
        {
            // Split in two because the listener also gets the unit's reward, which Announce cannot
            // pass. It is null if the unit has none.
            Track(ZxStep.Rewarded, item);
            Tell(ZxStep.Rewarded, item, item.Unit?.Reward);
        }
        else
        {
            Announce(ZxStep.RewardFailed, item);
        }
    }
}
