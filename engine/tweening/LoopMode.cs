namespace Tern.Tweening;

/// <summary>How a tween goes from one loop to the next.</summary>
public enum LoopMode
{
    /// <summary>Every loop runs from the start value to the end value.</summary>
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    PingPong,
}
