namespace Ostrel;

/// <summary>The eight directions of a movement.</summary>
public enum eMovingDir
{
    kNull,
    kUp,
    kDown,
    kLeft,
    kRight,
    kUp_Right,
    kUp_Left,
    kDown_Right,
    kDown_Left,
}
