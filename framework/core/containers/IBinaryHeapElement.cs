namespace Ostrel;

/// <summary>An element of a <see cref="BinaryHeap{T}"/>, which tells it where it is.</summary>
public interface IBinaryHeapElement
{
    float sortScore { get; }

    int heapIndex { set; }

    /// <summary>Has the heap restore its order around this element, after its score has changed.</summary>
    void RebuildHeap<T>(BinaryHeap<T> heap) where T : class, IBinaryHeapElement;
}
