namespace Ostrel;

/// <summary>
/// An item of a <see cref="SimpleBinarySearchTree{T}"/>. Its score must not change while it is in one.
/// </summary>
public interface IBinarySearchTreeElement
{
    float SortScore { get; }
}
