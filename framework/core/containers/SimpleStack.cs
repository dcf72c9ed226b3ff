namespace Ostrel;

/// <summary>A stack on a linked list. When empty it gives the default value instead of failing.</summary>
public sealed class SimpleStack<T>
{
    private readonly SimpleLinkedList<T> m_List = new();

    public bool IsEmpty => m_List.IsEmpty;

    public void Push(T item) => m_List.InsertHead(item);

    public T? Top() => m_List.HeadData;

    public T? Pop()
    {
        var top = Top();
        m_List.RemoveHead();
        return top;
    }
}
