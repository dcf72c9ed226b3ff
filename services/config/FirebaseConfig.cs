namespace Ostrel;

/// <summary>The remote-configuration section of <see cref="SDKConfig"/>.</summary>
public sealed class FirebaseConfig
{
    /// <summary>What the segment event calls the A/B test.</summary>
    public string description = "Ecpm_bonus_events";

    /// <summary>The remote key of the A/B test. The value "b" marks the B group.</summary>
    public string remoteName = "Ecpm_bonus";

    /// <summary>The default interstitial rule: open level, cool-down, sub level and sub cool-down.</summary>
    public string remoteInter = "-1|22|-1|-1";
}
