using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>The one pool of records of type <typeparamref name="T"/>. Main thread only.</summary>
public sealed class ObjectPool<T> : TSingleton<ObjectPool<T>>, CountObserverAble where T : class, ICacheAble, new()
{
    private int m_MaxCount;
    private Stack<T>? m_CacheStack;
    private int m_CreateCount;
    private int m_MaxCreateCount;

    public int currentCount => m_CacheStack?.Count ?? 0;

    /// <summary>How many records <see cref="Allocate"/> may create: 0 for any number, negative for none.</summary>
    public int maxCreateCount
    {
        get => m_MaxCreateCount;
        set => m_MaxCreateCount = value;
    }

    /// <summary>How many records the pool keeps; 0 or less for any number. Lowering it drops the excess.</summary>
    public int maxCacheCount
    {
        get => m_MaxCount;
        set
        {
            m_MaxCount = value;
            while (value > 0 && currentCount > value)
                m_CacheStack!.Pop();
        }
    }

    /// <summary>Sets the cache limit and fills the cache up to <paramref name="initCount"/> records.</summary>
    public void Init(int maxCount, int initCount)
    {
        m_MaxCount = maxCount;
        int wanted = maxCount > 0 ? Math.Min(maxCount, initCount) : initCount;
        for (int i = currentCount; i < wanted; i++)
            Recycle(new T());
    }

    /// <summary>A cached record, else a new one, else null when <see cref="maxCreateCount"/> forbids that.</summary>
    public T? Allocate()
    {
        if (m_CacheStack is null || !m_CacheStack.TryPop(out var record))
        {
            if (m_MaxCreateCount != 0 && m_CreateCount >= m_MaxCreateCount)
                return null;

            m_CreateCount++;
            record = new T();
        }
        record.cacheFlag = false;
        return record;
    }

    /// <summary><see cref="Allocate"/> for callers that cannot do without a record, whatever the limit.</summary>
    public T AllocateOrNew() => Allocate() ?? new T();

    /// <summary>Resets the record and keeps it. False if it was cached already or the cache is full.</summary>
    public bool Recycle(T? record)
    {
        if (record is null || record.cacheFlag)
            return false;

        if (m_CacheStack is null)
            m_CacheStack = [];
        else if (m_MaxCount > 0 && currentCount >= m_MaxCount)
        {
            record.OnCacheReset();
            return false;
        }

        record.cacheFlag = true;
        record.OnCacheReset();
        m_CacheStack.Push(record);
        return true;
    }
}
