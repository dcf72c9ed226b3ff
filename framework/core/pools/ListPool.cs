/*
 * Each element type has its own stack, which Recycle fills and Allocate draws from.
 */
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>Empty lists for short-lived use. Main thread only.</summary>
public static class ListPool<T>
{
    private static Stack<List<T>>? m_CacheStack;

    static ListPool() => StaticState.OnReset(() => m_CacheStack = null);

    public static List<T> Allocate() => m_CacheStack is not null && m_CacheStack.TryPop(out var list) ? list : [];

    public static void Recycle(List<T>? list)
    {
        if (list is null)
            return;

        // Clearing keeps the list's capacity but drops its items while it waits.
        list.Clear();
        (m_CacheStack ??= []).Push(list);
    }
}
