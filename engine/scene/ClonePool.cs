using System.Collections.Generic;
using System.Numerics;

namespace Tern;

/// <summary>Hands out copies of a template, and keeps those that come back, inactive, for the next time.</summary>
public sealed class ClonePool
{
    private static readonly Dictionary<SceneObject, ClonePool> s_ByTemplate = [];

    private readonly SceneObject m_Template;
    private readonly List<SceneObject> m_Spawned = [];
    private readonly Stack<SceneObject> m_Idle = [];

    static ClonePool() => StaticState.OnReset(s_ByTemplate.Clear);

    private ClonePool(SceneObject template) => m_Template = template;

    /// <summary>How many copies may be out at once; 0 for any number.</summary>
    public int Capacity { get; set; }

    public static ClonePool For(SceneObject template) =>
        s_ByTemplate.TryGetValue(template, out var pool) ? pool : s_ByTemplate[template] = new ClonePool(template);

    /// <summary>Takes a copy back. An object that came from no pool is destroyed.</summary>
    public static void Despawn(SceneObject clone)
    {
        foreach (var pool in s_ByTemplate.Values)
        {
            if (pool.m_Idle.Contains(clone))
                return;
            if (!pool.m_Spawned.Remove(clone))
                continue;
            clone.Active = false;
            pool.m_Idle.Push(clone);
            return;
        }
        clone.Destroy();
    }

    /// <summary>An active copy, or null while the pool is at its capacity.</summary>
    /// <param name="position">Where in the world it is put before it is activated.</param>
    public SceneObject? Spawn(Transform? parent = null, Vector3? position = null)
    {
        m_Spawned.RemoveAll(static clone => !clone.IsAlive());
        if (Capacity > 0 && m_Spawned.Count >= Capacity)
            return null;

        SceneObject? clone = null;
        while (!clone.IsAlive())
            clone = m_Idle.TryPop(out var idle) ? idle : m_Template.Copy(parent);
        clone.Transform.SetParent(parent, keepWorldPose: false);
        if (position is { } place)
            clone.Transform.Position = place;
        m_Spawned.Add(clone);
        clone.Active = true;
        return clone;
    }

    public void DespawnAll()
    {
        while (m_Spawned is [.., var clone])
            Despawn(clone);
    }
}
