using System;

namespace SDKAdapter.ApplovinMax;

/// <summary>What the adapter needs of the MAX mediation SDK. All events are raised on the main thread.</summary>
public interface IMaxSdk
{
    event Action? Initialized;

    IMaxFullScreenAds Interstitials { get; }

    IMaxFullScreenAds RewardedAds { get; }

    IMaxBanners Banners { get; }

    /// <summary>Where the service places the player.</summary>
    string CountryCode { get; }

    void SetSdkKey(string key);

    void SetUserId(string userId);

    void Initialize();
}
