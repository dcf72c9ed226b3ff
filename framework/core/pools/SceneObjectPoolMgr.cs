using Tern;

namespace Ostrel;

/// <summary>
/// Owns the application's group of scene object pools, and is the parent of further pools and groups.
/// </summary>
[TMonoSingleton("[Tools]/PoolMgr")]
public sealed class SceneObjectPoolMgr : TMonoSingleton<SceneObjectPoolMgr>
{
    private SceneObjectPoolGroup m_Group = null!;

    public SceneObjectPoolGroup group => m_Group;

    public override void OnSingletonInit() => m_Group = CreatePoolGroup();

    public void AddPool(string poolName, SceneObject? template, int maxCount, int initCount) =>
        group.AddPool(poolName, template, maxCount, initCount);

    public void AddPool(SceneObjectPool? pool) => group.AddPool(pool);

    public void RemovePool(string poolName, bool destroyTemplate) => group.RemovePool(poolName, destroyTemplate);

    public void RemoveAllPool(bool destroyTemplate) => group.RemoveAllPool(destroyTemplate);

    public SceneObject? Allocate(string poolName) => group.Allocate(poolName);

    public void Recycle(string poolName, SceneObject? obj) => group.Recycle(poolName, obj);

    public void Recycle(SceneObject? obj) => group.Recycle(obj);

    /// <summary>A new group that belongs to the caller.</summary>
    public SceneObjectPoolGroup CreatePoolGroup(ISceneObjectPoolStrategy? strategy = null) => new(Transform, strategy);

    /// <summary>A new pool that belongs to the caller and is not in <see cref="group"/>.</summary>
    public SceneObjectPool CreatePool(
        string poolName, SceneObject? template, int maxCount, int initCount, ISceneObjectPoolStrategy? strategy = null)
    {
        var pool = new SceneObjectPool();
        pool.InitPool(poolName, Transform, template, maxCount, initCount, strategy);
        return pool;
    }
}
