using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>Empty lists for short-lived use. Main thread only.</summary>
public static class ListPool<T>
{
    private static readonly Stack<List<T>> s_CacheStack = [];

    static ListPool() => StaticState.OnReset(s_CacheStack.Clear);

    public static List<T> Allocate() => s_CacheStack.TryPop(out var list) ? list : [];

    public static void Recycle(List<T>? list)
    {
        if (list is null)
            return;

        list.Clear();
        s_CacheStack.Push(list);
    }
}
