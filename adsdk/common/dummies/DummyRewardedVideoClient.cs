using ZondraXAdSdk.Api;

namespace ZondraXAdSdk.Common;

/// <summary>A client for <see cref="RewardedVideoAd"/> that accepts everything and never has an ad.</summary>
public sealed class DummyRewardedVideoClient : DummyRewardingAdClient, IRewardedVideoClient
{
    public RewardItem? GetRewardItem() => null;
}
