using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>A diagnostic list of pools with the number of items that each held when last asked.</summary>
public sealed class ObjectPoolObserver : Component
{
    private readonly List<Entry> m_Entries = [];

    public IReadOnlyList<Entry> Entries => m_Entries;

    public void AddObserverObject(string name, CountObserverAble pool) =>
        m_Entries.Add(new Entry(name, pool, pool.currentCount));

    public void UpdateState()
    {
        for (int i = 0; i < m_Entries.Count; i++)
            m_Entries[i] = m_Entries[i] with { Count = m_Entries[i].Pool.currentCount };
    }

    /// <summary>One observed pool.</summary>
    public readonly record struct Entry(string Name, CountObserverAble Pool, int Count);
}
