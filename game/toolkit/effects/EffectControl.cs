using System;
using System.Collections.Generic;
using System.Numerics;
using Ostrel;
using Tern;
using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>Spawns pooled effects by name. Their templates wait under a root far from the play area.</summary>
public sealed class EffectControl : TMonoSingleton<EffectControl>
{
    private static readonly Vector3 s_RootPosition = new(5000);

    /// <summary>Every controller handed out, in order; kept as a record, never read.</summary>
    internal readonly List<ParticleCtrller> m_LstPosEffs = [];

    private readonly Dictionary<string, SceneObject> m_DictDynamicEffs = [];
    private ResLoader m_Loader = null!;
    private SceneObject m_EffRoot = null!;

    public void InitEffectControl()
    {
        Log.i("InitEffectControl.");
        m_Loader = ResLoader.Allocate("EffectMgr");
        m_EffRoot = new SceneObject("GameEffectRoot");
        m_EffRoot.Transform.Position = s_RootPosition;
        m_EffRoot.Add<KeepAcrossScenes>();
    }

    /// <summary>Loads a template and readies one clone. A limit above 0 caps the clones that are out.</summary>
    public void PreLoadWithPool(string? effName, int limit) => Register(effName, limit, prewarm: true);

    /// <summary>As <see cref="PreLoadWithPool"/>, but readies a clone only when there is a limit.</summary>
    public void GenEffWithPool(string? effName, int limit) => Register(effName, limit, prewarm: limit > 0);

    public SceneObject? GetEffPrefab(string? effName)
    {
        GenEffWithPool(effName, 0);
        return effName == null ? null : m_DictDynamicEffs.GetValueOrDefault(effName);
    }

    /// <summary>Null for an empty name, and while the effect's pool is exhausted.</summary>
    /// <exception cref="KeyNotFoundException">There is no such effect.</exception>
    public ParticleCtrller? PlayPosEffect(string? effName, Vector3 pos, bool isScale = false)
    {
        if (string.IsNullOrEmpty(effName))
            return null;
        if (GetEffPrefab(effName) is not { } template)
        {
            var missing = new KeyNotFoundException($"There is no effect \"{effName}\".");
            GameConsole.Exception(missing);
            throw missing;
        }

        // Placed before it wakes, because particles stay in the world where they were born.
        if (ClonePool.For(template).Spawn(m_EffRoot.Transform, pos) is not { } clone)
            return null;

        var effect = clone.GetOrAdd<ParticleCtrller>();
        if (isScale)
            clone.Transform.LocalScale = Vector3.One;
        m_LstPosEffs.Add(effect);
        return effect;
    }

    public void PlayParticleSystem(SceneObject? obj, Vector3 pos)
    {
        if (obj?.Get<ParticleEmitter>() is not { } particles)
        {
            Log.e("PlayParticleSystem: {0} has no particle system", obj?.Name ?? "nothing");
            return;
        }
        particles.Clear();
        obj.Transform.SetParent(m_EffRoot.Transform);
        obj.Transform.Position = pos;
        particles.Play();
    }

    private void Register(string? effName, int limit, bool prewarm)
    {
        if (string.IsNullOrEmpty(effName) || m_DictDynamicEffs.ContainsKey(effName))
            return;

        try
        {
            Load(effName, limit, prewarm);
        }
        catch (Exception exception)
        {
            GameConsole.Exception(exception);
            throw;
        }
    }

    private void Load(string effName, int limit, bool prewarm)
    {
        if (m_Loader.LoadSync(effName) is not SceneObject loaded)
        {
            Log.e("{0} not found", effName);
            return;
        }

        var template = m_DictDynamicEffs[effName] = loaded.Copy(m_EffRoot.Transform);
        (template.Name, template.Active) = (loaded.Name, false);
        template.Transform.LocalPosition = Vector3.Zero;
        if (!prewarm)
            return;

        // The clone is made once at the origin and handed back, so that the pool exists and holds one ready clone.
        var pool = ClonePool.For(template);
        if (pool.Spawn(m_EffRoot.Transform, Vector3.Zero) is not { } clone)
            return;
        if (limit > 0)
            pool.Capacity = limit;
        ClonePool.Despawn(clone);
    }
}
