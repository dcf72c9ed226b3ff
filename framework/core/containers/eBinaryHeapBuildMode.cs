namespace Ostrel;

/// <summary>How a heap takes in many elements.</summary>
public enum eBinaryHeapBuildMode
{
    /// <summary>One by one.</summary>
    kNLog = 1,

    /// <summary>All at once, restoring the order from the bottom up.</summary>
    kN = 2,
}
