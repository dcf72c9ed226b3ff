namespace ZondraXAdSdk.Api;

/// <summary>
/// The ad formats as the SDK numbers them. The ad layer has an enumeration of this name with other values.
/// </summary>
public enum AdType
{
    Unknown = 0,
    Banner = 1,
    Interstitial = 2,
    Native = 3,
    RewardedVideo = 4,
    MixView = 5,
    MixFullScreen = 6,
    Splash = 7,
    FeedList = 8,
}
