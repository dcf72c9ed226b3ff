namespace Ostrel;

/// <summary>A stack on a linked list. When empty it gives the default value instead of failing.</summary>
public sealed class SimpleStack<T>
{
    private SimpleLinkedList<T>? m_List;

    public bool IsEmpty => m_List?.IsEmpty ?? true;

    public void Push(T item) => (m_List ??= new SimpleLinkedList<T>()).InsertHead(item);

    public T? Top() => m_List is null ? default : m_List.HeadData;

    public T? Pop()
    {
        var top = Top();
        m_List?.RemoveHead();
        return top;
    }
}
