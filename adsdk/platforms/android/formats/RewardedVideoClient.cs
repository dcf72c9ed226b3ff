using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Drives a rewarded video of the Android library.</summary>
public sealed class RewardedVideoClient(string? adUnitId)
    : RewardingAdClient(Utils.RewardedVideoAdClassName, Utils.RewardedVideoAdListenerClassName, adUnitId),
        IRewardedVideoClient
{
    public RewardItem GetRewardItem() => new(new RewardItemClient(mAd.Call<JavaObject>("getRewardItem")));

    public override void LoadAd() => mAd.Call("loadAd");
}
