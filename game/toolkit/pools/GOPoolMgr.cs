using System.Collections.Generic;
using Tern;

namespace Duskwright.Game;

/// <summary>Keeps one <see cref="GOPool"/> for each template name.</summary>
public sealed class GOPoolMgr
{
    private readonly Dictionary<string, GOPool> pools = [];

    /// <summary>The key that a template shares with its copies.</summary>
    public static string SanitizeName(string name) => name.Replace("(Clone)", "").TrimEnd();

    public void AddPool(SceneObject? template, SceneObject? parent = null)
    {
        if (template.IsAlive() && PoolOf(template) == null)
            pools.Add(SanitizeName(template.Name), new GOPool(template, parent));
    }

    /// <summary>
    /// An inactive object of the template's pool. Without a pool it is a plain copy, as active as the template, also
    /// in the call that adds the pool.
    /// </summary>
    public SceneObject? Instantiate(SceneObject? template, bool addToPoolIfMissing = false)
    {
        if (!template.IsAlive())
            return null;
        if (PoolOf(template) is { } pool)
            return pool.Instantiate();

        if (addToPoolIfMissing)
            AddPool(template);
        return template.Copy();
    }

    /// <summary>An inactive object of the key's pool, or null when there is no such pool.</summary>
    /// <param name="addToPoolIfMissing">Has no effect: a key is not enough to make a pool from.</param>
    public SceneObject? Instantiate(string? key, bool addToPoolIfMissing = false) =>
        string.IsNullOrEmpty(key) ? null : pools.GetValueOrDefault(key)?.Instantiate();

    /// <summary>True when the object went back to its pool. Any other object is destroyed.</summary>
    public bool Destroy(SceneObject? go)
    {
        if (!go.IsAlive())
            return false;
        if (PoolOf(go)?.Destroy(go) == true)
            return true;

        go.Destroy();
        return false;
    }

    /// <summary>Forgets the template's pool. Its objects stay in the scene.</summary>
    public void DestroyPool(SceneObject? template)
    {
        if (template != null)
            pools.Remove(SanitizeName(template.Name));
    }

    /// <summary>Forgets every pool, and destroys its parent object.</summary>
    public void DestroyAllPools()
    {
        foreach (var pool in pools.Values)
            pool.DestroyPool();
        pools.Clear();
    }

    private GOPool? PoolOf(SceneObject go) => pools.GetValueOrDefault(SanitizeName(go.Name));
}
