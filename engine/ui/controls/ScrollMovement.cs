namespace Tern.UI;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement
{
    Unrestricted,

    /// <summary>The content can be pulled past its end, and springs back.</summary>
    Elastic,
    Clamped,
}
