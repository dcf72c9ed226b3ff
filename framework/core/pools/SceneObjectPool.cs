using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>
/// Clones of one template, kept under a root object. All clones are made by <see cref="InitPool"/>: an empty pool
/// hands out nothing until something comes back.
/// </summary>
public class SceneObjectPool : CountObserverAble
{
    private string m_PoolName = "";
    private Transform? m_Root;
    private SceneObject? m_Template;
    private int m_MaxCount = 10;
    private int m_MaxCreateCount = -1;
    private ISceneObjectPoolStrategy? m_Strategy;
    private Stack<SceneObject>? m_CacheStack;
    private int m_CreateCount;

    /// <summary>Also the name of the root and of every clone.</summary>
    public string poolName => m_PoolName;

    public int currentCount => m_CacheStack?.Count ?? 0;

    /// <summary>How many clones the pool may make; 0 or less for any number.</summary>
    public int maxCreateCount
    {
        get => m_MaxCreateCount;
        set => m_MaxCreateCount = value;
    }

    /// <summary>
    /// How many objects the pool keeps; 0 or less for any number. An excess stays under the root, unused.
    /// </summary>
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

    public void InitPool(
        string poolName, Transform? parent, SceneObject? template, int maxCount, int initCount,
        ISceneObjectPoolStrategy? strategy = null)
    {
        if (m_Template is not null)
        {
            Log.e("The pool is already initialised:{0}", m_PoolName);
            return;
        }

        if (!template.IsAlive())
            return;

        m_Strategy = strategy ?? DefaultPoolStrategy.S;
        m_PoolName = poolName;
        m_Root = new SceneObject(poolName).Transform;
        m_Root.SetParent(parent, keepWorldPose: true);
        m_Strategy.ProcessContainer(m_Root.Object);
        m_Template = template;

        m_MaxCount = maxCount;
        if (maxCount > 0 && initCount > maxCount)
            initCount = maxCount;
        for (int i = 0; i < initCount; i++)
            Recycle(CreateObject());
    }

    /// <summary>A cached object, or null when none is free.</summary>
    public SceneObject? Allocate()
    {
        if (currentCount == 0)
        {
            if (m_Template is null)
                Log.e("The pool was not initialised with a template:{0}", m_PoolName);
            return null;
        }

        var obj = m_CacheStack!.Pop();

        // It may have gone while it was cached, with a former parent for instance.
        if (!obj.IsAlive())
            return null;

        m_Strategy!.OnAllocate(obj);
        return obj;
    }

    /// <summary>Takes an object back, or destroys it when there is no room for it.</summary>
    public void Recycle(SceneObject? obj)
    {
        if (!obj.IsAlive())
            return;

        m_CacheStack ??= [];

        // A pool without a root, never initialised or removed, has no room at all.
        if ((m_MaxCount > 0 && currentCount >= m_MaxCount) || !m_Root.IsAlive())
        {
            DestroyUnkept(obj);
            return;
        }

        obj.Transform.SetParent(m_Root, keepWorldPose: true);
        m_Strategy!.OnRecycle(obj);
        m_CacheStack.Push(obj);
        obj.Get<PoolObjectComponent>()?.OnReset2Cache();
    }

    /// <summary>
    /// Destroys the cached objects, and the root and the template if asked. Those in use are left alone.
    /// </summary>
    public void RemoveAllObject(bool destroySelf, bool destroyTemplate)
    {
        if (destroyTemplate && m_Template is not null)
        {
            m_Template.Destroy();
            m_Template = null;
        }

        if (destroySelf)
        {
            // The cached clones are the root's children and go with it.
            m_Root?.Object.Destroy();
            m_Root = null;
            m_CacheStack?.Clear();
            return;
        }

        while (m_CacheStack is not null && m_CacheStack.TryPop(out var obj))
            obj.Destroy();
    }

    private static void DestroyUnkept(SceneObject obj)
    {
        obj.Get<PoolObjectComponent>()?.OnReset2Cache();
        obj.Destroy();
    }

    /// <summary>A new clone, where the template stands in the world; null once the creation limit is reached.</summary>
    private SceneObject? CreateObject()
    {
        if ((m_MaxCreateCount > 0 && m_CreateCount >= m_MaxCreateCount) || m_Template is null)
            return null;

        m_CreateCount++;
        var pose = m_Template.Transform;
        var clone = m_Template.Copy(pose.Position, pose.Rotation, m_Root);
        clone.Name = m_PoolName;
        return clone;
    }
}
