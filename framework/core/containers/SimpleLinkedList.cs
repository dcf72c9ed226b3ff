using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>A singly linked list that knows only its head: everything at the tail takes a walk.</summary>
public sealed class SimpleLinkedList<T> : ISimpleList<T>, Iteratable<T>
{
    private ListNode<T>? m_HeadNode;

    public ListNode<T>? HeadNode => m_HeadNode;

    public ListNode<T>? TailNode
    {
        get
        {
            var node = HeadNode;
            while (node?.Next is not null)
                node = node.Next;
            return node;
        }
    }

    public T? HeadData => HeadNode is { } head ? head.Data : default;

    public T? TailData => TailNode is { } tail ? tail.Data : default;

    public bool IsEmpty => HeadNode is null;

    public void InsertHead(T item) => m_HeadNode = new ListNode<T>(item, m_HeadNode);

    public void InsertTail(T item)
    {
        if (TailNode is { } tail)
            tail.Next = new ListNode<T>(item);
        else
            InsertHead(item);
    }

    public void RemoveHead() => m_HeadNode = m_HeadNode?.Next;

    /// <summary>Removes the item at a position; 0 or less means the first. False if there is none.</summary>
    public bool RemoveAt(int index)
    {
        ListNode<T>? previous = null;
        var node = HeadNode;
        for (int remaining = Math.Max(index, 0); remaining > 0 && node is not null; remaining--)
            (previous, node) = (node, node.Next);

        if (node is null)
            return false;

        if (previous is null)
            RemoveHead();
        else
            previous.Next = node.Next;
        return true;
    }

    /// <summary>Removes the first item equal to the given one.</summary>
    public bool Remove(T item) => Query(item) is >= 0 and var index && RemoveAt(index);

    /// <summary>The position of the first item equal to the given one, or -1.</summary>
    public int Query(T item)
    {
        int index = 0;
        for (var node = HeadNode; node is not null; node = node.Next, index++)
        {
            if (EqualityComparer<T>.Default.Equals(node.Data, item))
                return index;
        }
        return -1;
    }

    public Iterator<T> Iterator() => new LinkedListIterator(HeadNode);

    public void Accept(IListVisitor<T> visitor) => Accept(visitor.Visit);

    public void Accept(ListVisitorDelegate<T> visitor)
    {
        for (var node = HeadNode; node is not null; node = node.Next)
            visitor(node.Data);
    }

    private sealed class LinkedListIterator : Iterator<T>
    {
        private readonly ListNode<T>? m_HeadNode;
        private ListNode<T> m_CurrentNode;

        public LinkedListIterator(ListNode<T>? head)
        {
            m_HeadNode = head;

            // Stands before the first node, so that the first step lands on it.
            m_CurrentNode = new ListNode<T>(default!, m_HeadNode);
        }

        public bool HasNext => m_CurrentNode.Next is not null;

        public T? Next => m_CurrentNode.Next is { } node ? (m_CurrentNode = node).Data : default;
    }
}
