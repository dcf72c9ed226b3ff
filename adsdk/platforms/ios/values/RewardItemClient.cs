using ZondraXAdSdk.Common;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>A reward: the values that a callback gave, or a reward item of the iOS library.</summary>
public sealed class RewardItemClient : IRewardItemClient
{
    private readonly nint? mRewardItem;
    private readonly string? mRewardType;
    private readonly int mAmount;

    public RewardItemClient(nint rewardItem) => mRewardItem = rewardItem;

    public RewardItemClient(string? rewardType, int amount)
    {
        mRewardType = rewardType;
        mAmount = amount;
    }

    public string? GetRewardType() => mRewardItem is { } handle ? ZXADGetRewardItemType(handle) : mRewardType;

    public int GetAmount() => mRewardItem is { } handle ? ZXADGetRewardItemAmount(handle) : mAmount;
}
