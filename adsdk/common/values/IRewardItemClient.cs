namespace ZondraXAdSdk.Common;

/// <summary>The platform's side of <see cref="Api.RewardItem"/>.</summary>
public interface IRewardItemClient
{
    string? GetRewardType();

    int GetAmount();
}
