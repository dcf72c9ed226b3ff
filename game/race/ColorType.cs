namespace Kestrow.Game;

/// <summary>A racer's colour, and the index of its lane.</summary>
public enum ColorType
{
    Red = 0,
    Yellow = 1,
    Blue = 2,
}
