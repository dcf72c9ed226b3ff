using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>A diagnostic list of pools with the number of items that each held when last asked.</summary>
public sealed class ObjectPoolObserver : Component
{
    private readonly List<string> m_PoolTypeArray = [];
    private readonly List<int> m_PoolCount = [];
    private readonly List<CountObserverAble> m_ObserverObjectList = [];

    /// <summary>The names of the observed pools, in the order they were added.</summary>
    public IReadOnlyList<string> poolNames => m_PoolTypeArray;

    /// <summary>What each pool held when last asked.</summary>
    public IReadOnlyList<int> poolCounts => m_PoolCount;

    /// <summary>Adds a pool to the list. None is refused: the three lists must stay in step.</summary>
    public void AddObserverObject(string name, CountObserverAble? pool)
    {
        if (pool is null)
        {
            Log.e("Can not observe null pool:{0}", name);
            return;
        }

        m_PoolTypeArray.Add(name);
        m_ObserverObjectList.Add(pool);
        m_PoolCount.Add(pool.currentCount);
    }

    public void UpdateState()
    {
        for (int i = 0; i < m_ObserverObjectList.Count; i++)
            m_PoolCount[i] = m_ObserverObjectList[i].currentCount;
    }
}
