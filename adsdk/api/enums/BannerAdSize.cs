namespace ZondraXAdSdk.Api;

/// <summary>The standard banner sizes, width before height.</summary>
public enum BannerAdSize
{
    BANNER_320_50 = 0,
    BANNER_300_250 = 1,
    BANNER_320_100 = 2,
    BANNER_468_60 = 3,
    BANNER_728_90 = 4,
    SMART_BANNER = 5,
}
