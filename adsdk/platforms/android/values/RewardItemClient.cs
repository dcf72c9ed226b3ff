using Tern.Android;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Reads a reward item of the Android library. Without one it answers with empty values.</summary>
public sealed class RewardItemClient(JavaObject? rewardItem) : JavaValueClient, IRewardItemClient
{
    private readonly JavaObject? mRewardItem = rewardItem;

    private protected override JavaObject? JavaValue => mRewardItem;

    public string? GetRewardType() => IsMissing ? "" : Java.Call<string>("getType");

    public int GetAmount() => IsMissing ? 0 : Java.Call<int>("getAmount");
}
