namespace ZondraXAdSdk.Api;

/// <summary>The parts of a native ad that can respond to a touch.</summary>
public enum InteractiveView
{
    Title = 0,
    SubTitle = 1,
    Body = 2,
    Advertiser = 3,
    CallToAction = 4,
    IconLayout = 5,
    MediaViewLayout = 6,
    AdChoicesLayout = 7,
    RatingBar = 8,
    RatingTextView = 9,
    Price = 10,
    Store = 11,
    RootLayout = 12,
    CustomView = 13,
}
