namespace Tern.UI;

/// <summary>A choice of system font. Characters that it lacks come from whichever font has them.</summary>
public sealed class Font : Asset
{
    /// <summary>Null, or a family that is not installed, is the engine's default.</summary>
    public string? Family { get; init; }

    /// <summary>
    /// Above 0, the one size that the font is drawn at whatever a label asks for, like a bitmap font.
    /// </summary>
    public int LineHeight { get; init; }

    public bool IsDynamic => LineHeight <= 0;
}
