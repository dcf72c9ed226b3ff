using System;
using System.Collections.Generic;

namespace Tern;

/// <summary>A list borrowed for one <c>using</c> block on the main thread; safe under re-entrant callbacks.</summary>
internal readonly struct ScratchList<T> : IDisposable
{
    private static readonly Stack<List<T>> s_Free = [];

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(s_Free.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        s_Free.Push(Items);
    }
}
