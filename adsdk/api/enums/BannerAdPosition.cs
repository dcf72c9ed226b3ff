namespace ZondraXAdSdk.Api;

/// <summary>Where on the screen a banner is anchored.</summary>
public enum BannerAdPosition
{
    Custom = -1,
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
}
