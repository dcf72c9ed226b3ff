using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>What a rewarded ad grants.</summary>
public sealed class RewardItem(IRewardItemClient client) : SdkValue<IRewardItemClient>(client)
{
    public string? GetRewardType() => mClient.GetRewardType();

    public int GetAmount() => mClient.GetAmount();

    private protected override string Describe() =>
        $"Type: {GetRewardType()}, Amount: {GetAmount()}";
}
