namespace Tern.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The sprite's borders keep their size and only its middle stretches.</summary>
    Sliced,

    /// <summary>
    /// Only the share <see cref="Image.FillAmount"/> is shown. A bar keeps its borders, as if sliced.
    /// </summary>
    Filled,
}
