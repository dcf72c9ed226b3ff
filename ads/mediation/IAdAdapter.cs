namespace Ostrel;

/// <summary>
/// Connects one ad network to the mediation layer. It makes a new handler, not yet configured, for each unit, and
/// answers null for a format that it does not serve.
/// </summary>
public interface IAdAdapter : ISDKAdapter
{
    /// <summary>The name by which units find the adapter. It must be lower case, as theirs are.</summary>
    string? adPlatform { get; }

    /// <summary>Added to the eCPM of each of its handlers when they are ranked.</summary>
    int adPlatformScore { get; }

    /// <summary>Its place among the registered adapters, from 0. The facade assigns it.</summary>
    int platformIndex { get; set; }

    AdHandler? CreateBannerHandler();
    AdHandler? CreateInterstitialHandler();
    AdHandler? CreateRewardVideoHandler();
    AdHandler? CreateNativeAdHandler();
    AdHandler? CreateAppWallHandler();
    AdHandler? CreateSplashAdHandler();
    AdHandler? CreateMixViewHandler();
    AdHandler? CreateMixFullScreenHandler();

    void InitWithData();
}
