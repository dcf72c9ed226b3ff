/*
 * Pairs a value with a link to its follower; both can be replaced, and a null follower ends the
 * chain.
 */
namespace Ostrel;

/// <summary>A link of a <see cref="SimpleLinkedList{T}"/>.</summary>
public sealed class ListNode<T>(T data, ListNode<T>? next = null)
{
    private T m_Data = data;
    private ListNode<T>? m_Next = next;

    public T Data
    {
        get => m_Data;
        set => m_Data = value;
    }

    public ListNode<T>? Next
    {
        get => m_Next;
        set => m_Next = value;
    }
}
