namespace Kestrow.Game;

/// <summary>The racing screen's gesture hints. A member's name is the name of its animation.</summary>
public enum GuideType
{
    /// <summary>The hammer's gesture.</summary>
    dj = 0,

    /// <summary>The bow's gesture.</summary>
    sx = 1,

    /// <summary>The trampoline's gesture.</summary>
    az = 2,
}
