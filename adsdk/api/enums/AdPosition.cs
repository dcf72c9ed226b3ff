namespace ZondraXAdSdk.Api;

/// <summary>
/// Where on the screen a mix view is anchored. The ad layer has an enumeration of this name with other values.
/// </summary>
public enum AdPosition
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
