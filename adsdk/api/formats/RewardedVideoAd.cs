using ZondraXAdSdk.Common;
using ZondraXAdSdk.Platforms;

namespace ZondraXAdSdk.Api;

/// <summary>A video that grants a reward to whoever watches it to the end.</summary>
public sealed class RewardedVideoAd(string? adUnitId)
    : RewardingAd<IRewardedVideoClient>(ClientFactory.BuildRewardedVideoClient(adUnitId))
{
    public RewardItem? GetRewardItem() => mClient.GetRewardItem();
}
