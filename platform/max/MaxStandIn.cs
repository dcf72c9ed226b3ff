using System;
using Ostrel;
using SDKAdapter.ApplovinMax;
using Tern;

namespace Kestrow.Platform;

/// <summary>Stands in for the MAX mediation SDK. Its full-screen ads are placeholders, which earn nothing.</summary>
public sealed class MaxStandIn : RecordingStandIn, IMaxSdk
{
    private MaxStandIn()
    {
        Interstitials = new MaxFullScreenStandIn(this, isRewarded: false);
        RewardedAds = new MaxFullScreenStandIn(this, isRewarded: true);
    }

    public event Action? Initialized;

    public MaxFullScreenStandIn Interstitials { get; }

    public MaxFullScreenStandIn RewardedAds { get; }

    public MaxBannerStandIn Banners { get; } = new();

    public string CountryCode { get; set; } = "";

    /// <summary>The ad that covers the screen, if one does.</summary>
    public AdPlaceholder? Placeholder { get; internal set; }

    IMaxFullScreenAds IMaxSdk.Interstitials => Interstitials;

    IMaxFullScreenAds IMaxSdk.RewardedAds => RewardedAds;

    IMaxBanners IMaxSdk.Banners => Banners;

    public static MaxStandIn Install()
    {
        var sdk = new MaxStandIn();
        OutsideSdk.Install<IMaxSdk>(sdk);
        return sdk;
    }

    public void SetSdkKey(string key) => Note([key]);

    public void SetUserId(string userId) => Note([userId]);

    public void Initialize()
    {
        Note([]);
        NextFrame.Post(FinishOnceUnitsAreKnown);
    }

    // The adapter makes its handlers at this report, from a table that is still being read when the SDK is started.
    private void FinishOnceUnitsAreKnown()
    {
        if (TDAdConfigApplovinMaxTable.count == 0)
            NextFrame.Post(FinishOnceUnitsAreKnown);
        else
            Initialized?.Invoke();
    }
}
