namespace Tern.UI;

/// <summary>What a <see cref="CanvasScaler"/> keeps when the screen's shape differs from the reference.</summary>
public enum ScreenMatch
{
    /// <summary>The canvas is never narrower or lower than the reference.</summary>
    Expand,
    Width,
    Height,
}
