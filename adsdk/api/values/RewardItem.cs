using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Api;

/// <summary>What a rewarded ad grants.</summary>
public sealed class RewardItem(IRewardItemClient client) : SdkValue<IRewardItemClient>(client)
{
    public string? GetRewardType() => mClient.GetRewardType();

    public int GetAmount() => mClient.GetAmount();

    // The client answers "" and 0 for a reward item that the SDK did not have, and the text says so.
    private protected override bool DescribesMissing => true;

    private protected override string Describe() =>
        $"Type: {GetRewardType()}, Amount: {GetAmount()}";
}
