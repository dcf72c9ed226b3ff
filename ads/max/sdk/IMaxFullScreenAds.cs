using System;

namespace SDKAdapter.ApplovinMax;

/// <summary>The interstitials or the rewarded videos. A loaded ad can be shown once.</summary>
public interface IMaxFullScreenAds : IMaxAds
{
    event Action<string, MaxAd>? Displayed;

    event Action<string, MaxError, MaxAd>? DisplayFailed;

    /// <summary>Raised for rewarded videos only.</summary>
    event Action<string, MaxAd>? RewardEarned;

    event Action<string, MaxAd>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}
