using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>
/// Clones of one template, kept under a root object. All clones are made by <see cref="InitPool"/>: an empty pool
/// hands out nothing until something comes back.
/// </summary>
public class SceneObjectPool : CountObserverAble
{
    private readonly Stack<SceneObject> m_CacheStack = [];
    private Transform? m_Root;
    private SceneObject? m_Template;
    private ISceneObjectPoolStrategy m_Strategy = DefaultPoolStrategy.S;

    /// <summary>Also the name of the root and of every clone.</summary>
    public string poolName { get; private set; } = "";

    public int currentCount => m_CacheStack.Count;

    /// <summary>How many clones the pool may make; 0 or less for any number.</summary>
    public int maxCreateCount { get; set; } = -1;

    /// <summary>
    /// How many objects the pool keeps; 0 or less for any number. An excess stays under the root, unused.
    /// </summary>
    public int maxCacheCount
    {
        get;
        set
        {
            field = value;
            while (value > 0 && currentCount > value)
                m_CacheStack.Pop();
        }
    } = 10;

    public void InitPool(
        string poolName, Transform? parent, SceneObject? template, int maxCount, int initCount,
        ISceneObjectPoolStrategy? strategy = null)
    {
        if (m_Template is not null)
        {
            Log.e("The pool is already initialised:{0}", this.poolName);
            return;
        }

        if (!template.IsAlive())
            return;

        this.poolName = poolName;
        m_Template = template;
        m_Strategy = strategy ?? DefaultPoolStrategy.S;
        m_Root = new SceneObject(poolName).Transform;
        m_Root.SetParent(parent);
        m_Strategy.ProcessContainer(m_Root.Object);

        maxCacheCount = maxCount;
        int cloneCount = Limit(Limit(initCount, maxCount), maxCreateCount);
        for (int i = 0; i < cloneCount; i++)
        {
            var clone = template.Copy(m_Root);
            clone.Name = poolName;
            Recycle(clone);
        }
    }

    /// <summary>A cached object, or null when none is free.</summary>
    public SceneObject? Allocate()
    {
        if (!m_CacheStack.TryPop(out var obj) && m_Template is null)
            Log.e("The pool was not initialised with a template:{0}", poolName);

        if (!obj.IsAlive())
            return null;

        m_Strategy.OnAllocate(obj);
        return obj;
    }

    /// <summary>Takes an object back, or destroys it when there is no room for it.</summary>
    public void Recycle(SceneObject? obj)
    {
        if (!obj.IsAlive())
            return;

        if (!m_Root.IsAlive() || (maxCacheCount > 0 && currentCount >= maxCacheCount))
        {
            obj.Get<PoolObjectComponent>()?.OnReset2Cache();
            obj.Destroy();
            return;
        }

        obj.Transform.SetParent(m_Root);
        m_Strategy.OnRecycle(obj);
        m_CacheStack.Push(obj);
        obj.Get<PoolObjectComponent>()?.OnReset2Cache();
    }

    /// <summary>
    /// Destroys the cached objects, and the root and the template if asked. Those in use are left alone.
    /// </summary>
    public void RemoveAllObject(bool destroySelf, bool destroyTemplate)
    {
        if (destroyTemplate)
        {
            m_Template?.Destroy();
            m_Template = null;
        }

        while (m_CacheStack.TryPop(out var obj))
            obj.Destroy();

        if (destroySelf)
        {
            m_Root?.Object.Destroy();
            m_Root = null;
        }
    }

    private static int Limit(int count, int limit) => limit > 0 ? Math.Min(count, limit) : count;
}
