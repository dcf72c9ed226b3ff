namespace Ostrel;

/// <summary>Whether a heap has its smallest or its largest score on top.</summary>
public enum eBinaryHeapSortMode
{
    kMin,
    kMax,
}
