namespace Tern.UI;

/// <summary>The way in which a filled image grows. The two round ones start at twelve o'clock.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
