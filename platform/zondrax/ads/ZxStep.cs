/*
 * Pairs the callback name of each step for a line item with the one for its ad unit. ZxAd reports
 * both to the tracker, while the ad's own listener gets only the first. The strings are invoked by
 * name on Java listeners, so they must match the method names there.
 */
namespace Kestrow.Platform;

/// <summary>One step in the life of an ad, by its callbacks for a line item and for an ad unit.</summary>
internal sealed record ZxStep(string Callback, string UnitCallback)
{
    public static readonly ZxStep Request = new("onAdRequest", "onAdUnitRequest");
    public static readonly ZxStep Loaded = new("onAdLoaded", "onAdUnitLoaded");
    /// <summary>
    /// The line-item name is reported for each source that does not fill, the unit name once, after
    /// the whole walk has failed.
    /// </summary>
    public static readonly ZxStep FailedToLoad = new("onAdFailedToLoad", "onAdUnitFailedToLoad");
    public static readonly ZxStep CallShow = new("onAdCallShow", "onAdUnitCallShow");
    public static readonly ZxStep Shown = new("onAdShown", "onAdUnitShown");
    public static readonly ZxStep Clicked = new("onAdClicked", "onAdUnitClicked");
    public static readonly ZxStep Skipped = new("onAdSkipped", "onAdUnitSkipped");
    public static readonly ZxStep Closed = new("onAdClosed", "onAdUnitClosed");
    public static readonly ZxStep VideoStarted = new("onVideoStarted", "onAdUnitVideoStarted");
    public static readonly ZxStep VideoCompleted = new("onVideoCompleted", "onAdUnitVideoCompleted");
    public static readonly ZxStep Rewarded = new("onRewarded", "onAdUnitRewarded");
    public static readonly ZxStep RewardFailed = new("onRewardFailed", "onAdUnitRewardFailed");
}
