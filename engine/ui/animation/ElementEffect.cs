namespace Tern.UI;

/// <summary>What an <see cref="AnimatedElement"/> does besides fading.</summary>
public enum ElementEffect
{
    Fade,

    /// <summary>Grows from small, a little too far.</summary>
    Pop,

    /// <summary>Comes in from <see cref="AnimatedElement.SlideOffset"/>.</summary>
    Slide,
}
