/*
 * Maps names to pools and passes each call on to the pool of that name. A pool must be added
 * first: for an unknown name Allocate logs an error and gives null, and Recycle logs and leaves
 * the object as it is. Recycling without a name relies on the object's Name, so a clone must not
 * be renamed while in use.
 */
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>Scene object pools by name, with their roots under one parent and one strategy for all.</summary>
public class SceneObjectPoolGroup(Transform? parent, ISceneObjectPoolStrategy? strategy = null)
{
    private readonly Transform? m_Parent = parent;
    private readonly ISceneObjectPoolStrategy? m_Strategy = strategy;
    private readonly Dictionary<string, SceneObjectPool> m_PoolMap = [];

    public bool HasPool(string poolName) => m_PoolMap.ContainsKey(poolName);

    public void AddPool(string poolName, SceneObject? template, int maxCount, int initCount)
    {
        if (HasPool(poolName))
        {
            Log.w("A pool of this name is already initialised:{0}", poolName);
            return;
        }

        var pool = new SceneObjectPool();
        // With maxCount 5 and initCount 8 the pool starts with 5 clones. If the template is not
        // alive, InitPool returns early and the name is still taken, by a pool whose Allocate
        // gives null.
        pool.InitPool(poolName, m_Parent, template, maxCount, initCount, m_Strategy);
        m_PoolMap.Add(poolName, pool);
    }

    /// <exception cref="System.ArgumentException">The group has a pool of that name already.</exception>
    public void AddPool(SceneObjectPool? pool)
    {
        if (pool is not null)
            m_PoolMap.Add(pool.poolName, pool);
    }

    public void RemovePool(string poolName, bool destroyTemplate)
    {
        // Clones in use outlive their pool, but recycling them under this name then only logs an
        // error.
        if (m_PoolMap.Remove(poolName, out var pool))
            pool.RemoveAllObject(destroySelf: true, destroyTemplate);
    }

    public void RemoveAllPool(bool destroyTemplate)
    {
        foreach (var pool in m_PoolMap.Values)
            pool.RemoveAllObject(destroySelf: true, destroyTemplate);
        m_PoolMap.Clear();
    }

    public SceneObject? Allocate(string poolName)
    {
        if (m_PoolMap.TryGetValue(poolName, out var pool))
            return pool.Allocate();

        Log.e("Allocate Not Find Pool:{0}", poolName);
        return null;
    }

    public void Recycle(string poolName, SceneObject? obj)
    {
        if (m_PoolMap.TryGetValue(poolName, out var pool))
            pool.Recycle(obj);
        else
            Log.e("Recycle Not Find Pool:{0}", poolName);
    }

    /// <summary>Finds the pool by the object's name, which a clone has from its pool.</summary>
    public void Recycle(SceneObject? obj)
    {
        if (obj is not null)
            Recycle(obj.Name, obj);
    }
}
