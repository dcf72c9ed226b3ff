using System;
using System.Collections.Generic;
using System.Linq;
using Tern;
using Tern.Animation;
using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>Gives an effect a lifetime, lets it die out, and hands it back to its pool.</summary>
public sealed class ParticleCtrller : Component
{
    private const float NoEnd = -1;

    /// <summary>How long past its lifetime an effect may take to die out.</summary>
    private const float Grace = 5;

    /// <summary>Called once, when the effect has died out.</summary>
    public Action? overCallback;

    internal readonly List<ParticleEmitter> listLoopPs = [];

    // Gathered once from the effect's tree. An emitter draws itself, so the renderers are the emitters again.
    private ParticleEmitter[] particle_systems = [];
    private Renderer[] particle_renders = [];
    private Animator[] particle_animations = [];
    private SpriteRenderer[] particle_sprites = [];

    /// <summary>Nothing fills it.</summary>
    private readonly Dictionary<ParticleEmitter, float> systemTimeList = [];

    private readonly Dictionary<Renderer, int> originSorts = [];
    private float m_Time;
    private float m_maxTime;
    private bool m_ForeverExistTag;

    /// <summary>Takes the end away for now, and with <paramref name="forever"/> also for the next spawn.</summary>
    public void SetMaxTimeUseless(bool forever) => (m_ForeverExistTag, m_maxTime) = (forever, NoEnd);

    /// <summary>Sets the lifetime; -1 ends it now.</summary>
    public void ResetMaxTimeUseful(float newTime = NoEnd) => m_maxTime = newTime == NoEnd ? m_Time : newTime;

    /// <summary>
    /// Stops the emission, and hands the effect back once nothing of it is left and its lifetime is over, or 5 s after
    /// its lifetime at the latest.
    /// </summary>
    public void DestroyEffectGradually()
    {
        m_ForeverExistTag = false;
        bool isPlaying = false;
        foreach (var system in particle_systems)
        {
            system.Loop &= system.Style.Prewarm;
            system.Emits = false;
            isPlaying |= system.IsPlaying;
        }
        if (isPlaying && m_Time <= m_maxTime + Grace)
        {
            // The frame update tries again only once the lifetime is over. An effect without an end would never
            // be tried again and would stay out of its pool for good, so its lifetime ends now.
            if (m_maxTime < 0)
                m_maxTime = m_Time;
            return;
        }

        var callback = overCallback;
        overCallback = null;
        callback?.Invoke();
        ClonePool.Despawn(Object);
    }

    public void DestroyEffect(bool recycle)
    {
        SetMaxTimeUseless(forever: false);
        foreach (var system in particle_systems)
            system.Stop();
        if (recycle)
            ClonePool.Despawn(Object);
        else
            Object.Destroy();
    }

    /// <summary>Shifts the sorting orders of the particles and sprites from those that they were made with.</summary>
    public void SetAllLayers(int layer)
    {
        foreach (var (renderer, order) in originSorts)
            renderer.SortingOrder = layer + order;
    }

    protected override void OnCreate()
    {
        particle_systems = [.. GetAllInChildren<ParticleEmitter>()];
        particle_renders = [.. particle_systems];
        particle_animations = [.. GetAllInChildren<Animator>()];
        particle_sprites = [.. GetAllInChildren<SpriteRenderer>()];
        foreach (var renderer in particle_renders.Concat(particle_sprites))
            originSorts[renderer] = renderer.SortingOrder;
    }

    protected override void OnDestroy()
    {
        (particle_systems, particle_renders, particle_animations, particle_sprites) = ([], [], [], []);
        systemTimeList.Clear();
        listLoopPs.Clear();
        originSorts.Clear();
    }

    protected override void OnEnable()
    {
        (m_Time, m_maxTime, m_ForeverExistTag) = (0, m_ForeverExistTag ? NoEnd : MeasureLifetime(), false);
        listLoopPs.AddRangeNoRepeat(particle_systems.Where(system => system.Loop).ToList());
        RestoreEmission();
    }

    // The emitters may wake before this does, and one that prewarms must emit by then.
    protected override void OnDisable() => RestoreEmission();

    protected override void OnUpdate()
    {
        m_Time += GameTime.Delta;
        if (m_maxTime >= 0 && m_maxTime <= m_Time)
            DestroyEffectGradually();
    }

    private void RestoreEmission()
    {
        listLoopPs.ForEach(system => system.Loop = true);
        foreach (var system in particle_systems)
            system.Emits = true;
    }

    private float MeasureLifetime()
    {
        var clips = particle_animations.SelectMany(animator => animator.Controller?.Clips ?? []);
        var styles = particle_systems.Select(system => system.Style).ToList();
        float particles = Longest(styles.Select(style => style.StartDelay))
            + Longest(styles.Select(style => float.Max(style.Lifetime.Max, style.Duration)));
        return float.Max(Longest(clips.Select(clip => clip.Length)), particles);

        static float Longest(IEnumerable<float> seconds) => seconds.DefaultIfEmpty().Max();
    }
}
