using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="RewardedVideoAd"/>.</summary>
public interface IRewardedVideoClient : IRewardingAdClient
{
    RewardItem? GetRewardItem();
}
