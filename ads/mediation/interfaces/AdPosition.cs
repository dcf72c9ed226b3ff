namespace Ostrel;

/// <summary>Where on the screen a banner goes.</summary>
public enum AdPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,

    /// <summary>At the interface's <see cref="AdInterface.adCustomGrid"/>.</summary>
    CustomDefine = 100,
}
