using System;
using System.Diagnostics.CodeAnalysis;

namespace Ostrel;

/// <summary>A priority queue whose positions count from 1. Equal scores do not keep their order of insertion.</summary>
public sealed class BinaryHeap<T> where T : class, IBinaryHeapElement
{
    private const int Root = 1;
    private const int DefaultSize = 10;
    private const int MinGrowth = 4;
    private const int MaxSize = 1 << 30;

    private T[] m_Array;
    private int m_LastChildIndex;
    private eBinaryHeapSortMode m_SortMode;
    private readonly float m_GrowthFactor = 1.6f;

    public BinaryHeap(int minSize, eBinaryHeapSortMode sortMode)
    {
        m_Array = new T[minSize];
        m_SortMode = sortMode;
    }

    public BinaryHeap(T[]? elements, eBinaryHeapSortMode sortMode) : this(elements?.Length + 1 ?? DefaultSize, sortMode)
    {
        if (elements is not null)
            Insert(elements, eBinaryHeapBuildMode.kN);
    }

    public bool HasValue() => m_LastChildIndex > 0;

    public T? Top() => GetElement(Root);

    public T? GetElement(int index) => Holds(index) ? m_Array[index] : null;

    public void Insert(T element)
    {
        RefuseNull(element);
        if (m_LastChildIndex + 1 >= m_Array.Length)
            Resize(Math.Max(m_Array.Length + MinGrowth, (long)MathF.Round(m_Array.Length * m_GrowthFactor)));

        Place(element, ++m_LastChildIndex);
        MoveUp(m_LastChildIndex);
    }

    public void Insert(T[] elements, eBinaryHeapBuildMode buildMode)
    {
        RefuseNull(elements);
        Array.ForEach(elements, RefuseNull);

        long needed = m_LastChildIndex + 1L + elements.Length;
        if (needed > m_Array.Length)
            Resize(needed);

        if (buildMode == eBinaryHeapBuildMode.kNLog)
        {
            Array.ForEach(elements, Insert);
            return;
        }

        foreach (var element in elements)
            Place(element, ++m_LastChildIndex);
        RestoreOrder();
    }

    public T? Pop()
    {
        var top = Top();
        RemoveAt(Root);
        return top;
    }

    public void RemoveAt(int index)
    {
        if (!Holds(index))
            return;

        var last = m_Array[m_LastChildIndex];
        Array.Clear(m_Array, m_LastChildIndex--, 1);
        if (!Holds(index))
            return;

        Place(last, index);
        RebuildAtIndex(index);
    }

    /// <summary>Restores the order after the score of the element at <paramref name="index"/> has changed.</summary>
    public void RebuildAtIndex(int index)
    {
        if (!Holds(index))
            return;

        if (index > Root && Precedes(m_Array[index], m_Array[index / 2]))
            MoveUp(index);
        else
            MoveDown(index);
    }

    public void Sort(eBinaryHeapSortMode sortMode)
    {
        if (m_SortMode == sortMode)
            return;

        m_SortMode = sortMode;
        RestoreOrder();
    }

    public void Clear()
    {
        m_Array = new T[DefaultSize];
        m_LastChildIndex = 0;
    }

    private static void RefuseNull([NotNull] object? value)
    {
        if (value is null)
            throw new ArgumentNullException(null, "BinaryHeap Not Support Insert Null Object");
    }

    private bool Holds(int index) => index >= Root && index <= m_LastChildIndex;

    private bool Precedes(T a, T b) =>
        m_SortMode == eBinaryHeapSortMode.kMin ? a.sortScore < b.sortScore : a.sortScore > b.sortScore;

    private void Place(T element, int index)
    {
        m_Array[index] = element;
        element.heapIndex = index;
    }

    private void RestoreOrder()
    {
        for (int index = m_LastChildIndex / 2; index >= Root; index--)
            MoveDown(index);
    }

    private void MoveUp(int index)
    {
        var element = m_Array[index];
        for (; index > Root && Precedes(element, m_Array[index / 2]); index /= 2)
            Place(m_Array[index / 2], index);
        Place(element, index);
    }

    private void MoveDown(int index)
    {
        var element = m_Array[index];
        for (int child = index * 2; child <= m_LastChildIndex; child = index * 2)
        {
            if (child < m_LastChildIndex && Precedes(m_Array[child + 1], m_Array[child]))
                child++;
            if (!Precedes(m_Array[child], element))
                break;

            Place(m_Array[child], index);
            index = child;
        }
        Place(element, index);
    }

    private void Resize(long size)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(size, MaxSize);
        Array.Resize(ref m_Array, (int)size);
    }
}
