using Ostrel;

namespace SDKAdapter.ApplovinMax;

/// <summary>A rewarded unit. Its show succeeds with the reward; closing it tells the requester nothing.</summary>
public sealed class ApplovinMaxRewardedAdsHandler() : ApplovinMaxFullScreenHandler(AdTypeForMax.Reward, "reward")
{
    protected override IMaxFullScreenAds Ads => Sdk.RewardedAds;

    public void InitializeRewardedAds(TDAdConfigApplovinMax row)
    {
        Ads.RewardEarned += Own<MaxAd>(OnRewardedAdReceivedRewardEvent);
        Initialize(row);
    }

    public void LoadRewardedAd() => Load();

    protected override void OnHiddenEvent(MaxAd ad)
    {
        LogStep("Hidden", ad);
        Report("hidden");
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent(MaxAd ad)
    {
        LogStep("ReceivedReward", ad);
        EventSystem.S.Send(SDKEventID.OnAdECPM, ad.Ecpm);
        TellSuccess();
        Report("received");
    }
}
