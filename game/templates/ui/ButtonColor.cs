namespace Kestrow.Templates;

/// <summary>The colours of the chunky buttons, each a pair of pictures.</summary>
public enum ButtonColor
{
    Green,
    Yellow,
    Blue,
    Red,
    Purple,
    White,
}
