/*
 * Carries a full-screen ad from load to close. Load makes a unit ready, and Show uses that up and
 * opens a placeholder, whose events become RewardEarned and Hidden. Interstitials and rewarded
 * videos share the sdk's one Placeholder slot, so an ad of either kind blocks the other.
 */
using System;
using System.Collections.Generic;
using SDKAdapter.ApplovinMax;
using Tern;

namespace Kestrow.Platform;

/// <summary>The interstitials or the rewarded videos of the MAX stand-in.</summary>
public sealed class MaxFullScreenStandIn(MaxStandIn sdk, bool isRewarded)
    : MaxFormatStandIn(isRewarded ? "REWARDED" : "INTER"), IMaxFullScreenAds
{
    private readonly HashSet<string> m_Ready = [];

    public event Action<string, MaxAd>? Displayed;

    public event Action<string, MaxError, MaxAd>? DisplayFailed;

    public event Action<string, MaxAd>? RewardEarned;

    public event Action<string, MaxAd>? Hidden;

    /// <summary>While this is set, shows fail with it.</summary>
    public MaxError? DisplayError { get; set; }

    public void Load(string unitId)
    {
        Note([unitId]);
        AnswerLoad(unitId, () => m_Ready.Add(unitId));
    }

    public bool IsReady(string unitId) => m_Ready.Contains(unitId);

    public void Show(string unitId)
    {
        Note([unitId]);
        // Readiness is used up at once, not in the post. After one load, two shows in a row give
        // the ad to the first and FullscreenAdNotReady to the second.
        bool wasReady = m_Ready.Remove(unitId);
        NextFrame.Post(() =>
        {
            if (Obstacle(wasReady) is { } error)
                DisplayFailed?.Invoke(unitId, error, AdOf(unitId));
            else
                Display(unitId);
        });
    }

    private MaxError? Obstacle(bool wasReady)
    {
        if (!wasReady)
            return new MaxError(MaxErrorCode.FullscreenAdNotReady);
        // An ad already on screen takes precedence over a scripted DisplayError. Null means that
        // the show can go ahead.
        return sdk.Placeholder != null ? new MaxError(MaxErrorCode.FullscreenAdAlreadyShowing) : DisplayError;
    }

    private void Display(string unitId)
    {
        var ad = AdOf(unitId);
        var placeholder = sdk.Placeholder = AdPlaceholder.Open(isRewarded);
        placeholder.Rewarded += () => RewardEarned?.Invoke(unitId, ad);
        placeholder.Closed += () =>
        {
            // Freed before Hidden is raised, so its handlers already find the slot empty.
            sdk.Placeholder = null;
            Hidden?.Invoke(unitId, ad);
        };
        Displayed?.Invoke(unitId, ad);
        CountImpression(unitId);
    }
}
