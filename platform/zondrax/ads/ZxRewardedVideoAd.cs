namespace Kestrow.Platform;

/// <summary>The library's rewarded video. Asked to load once, it keeps itself loaded.</summary>
internal sealed class ZxRewardedVideoAd(ZondraXLibrary library)
    : ZxVideoAd(library, ZxAdType.RewardedVideo, "BaseRewardedVideoAdListener")
{
    protected override bool GrantsReward => true;

    protected override bool ReloadsItself => true;

    public void loadAd() => KeepLoaded();

    public ZxReward? getRewardItem() => Unit.Reward;
}
