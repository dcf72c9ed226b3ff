/*
 * Simulates particles in world space and builds their triangles anew at each draw. While it plays,
 * each late update in which time passes runs one step: the round gives birth to particles, then
 * all are aged and moved, and last the dead are dropped and the bounds renewed. A round is a start
 * delay, a burst and steady emission, and later rounds of a loop skip the delay. Playing and
 * stopping reach descendants, but each emitter steps and draws for itself.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tern.Graphics;

/// <summary>
/// Emits particles into the world and draws them all at once. Playing and stopping include its descendants.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const int RingSegments = 28;
    private const int DotSegments = 12;
    private const int SparkSegments = 8;
    private const float RingInside = 0.86f;
    private const float SparkWaist = 0.25f;
    private const float TumbleRate = 9;
    private const float ShortestFade = 0.001f;
    private const float PrewarmStep = 0.05f;

    private static readonly Geometry s_Geometry = new();

    // Apart from Rng, so that effects never change how a race goes.
    private static Random s_Random = new(1);

    private readonly List<Particle> m_Particles = [];
    private Bounds m_Bounds;
    private bool m_HasPlayed;
    private bool m_IsInRound;
    private bool m_HasBurst;
    /// <summary>
    /// Seconds into the round; negative during the start delay, so a delay of 2 begins at -2.
    /// </summary>
    private float m_Time;
    /// <summary>
    /// Particles due but not yet born. The fraction carries over: at a Rate of 10, steps of 0.03
    /// seconds add 0.3 each, so the fourth reaches 1.2, emits one and keeps 0.2.
    /// </summary>
    private float m_Owed;

    static ParticleEmitter() => StaticState.OnReset(() => s_Random = new Random(1));

    /// <summary>
    /// Shape, growth, fade, gravity and drag are read from it at each use, so a new style also
    /// changes living particles; their color, size and lifetime stay as drawn at birth.
    /// </summary>
    public ParticleStyle Style { get; set; } = new();

    public bool Loop { get; set; }

    /// <summary>While false no particle is born, though the round goes on.</summary>
    public bool Emits { get; set; } = true;

    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// Destroys the object once it has played and all particles, also those of its descendants, are gone.
    /// </summary>
    public bool RemoveWhenDone { get; set; }

    public bool IsPlaying => m_IsInRound || m_Particles.Count > 0;

    public int ParticleCount => m_Particles.Count;

    public override Bounds Bounds => m_Bounds;

    public void Play() => WithDescendants(emitter => emitter.Begin());

    /// <summary>Ends the emission; the particles live out their lives.</summary>
    public void Stop() => WithDescendants(emitter => emitter.m_IsInRound = false);

    public void Clear() => WithDescendants(emitter => emitter.m_Particles.Clear());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_IsInRound = m_HasPlayed = false;
        m_Particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying && GameTime.Delta > 0)
            Advance(GameTime.Delta);
        if (RemoveWhenDone && m_HasPlayed && !IsPlayingUnder(Transform))
            Object.Destroy();
    }

    protected override void Draw(DrawPass pass, Vector3 centre)
    {
        s_Geometry.Clear();
        foreach (var particle in m_Particles)
        {
            float age = particle.Age / particle.Lifetime;
            // Growth eases out: at half its life a particle is 1 - 0.5 * 0.5 = 0.75 of the way, so
            // a Growth of 3 gives 2.5 times the birth size.
            float size = particle.Size * float.Lerp(1, Style.Growth, 1 - (1 - age) * (1 - age));
            // With a Fade of 0.3 opacity is full until 0.7 of the life and 0.5 at 0.85. The lower
            // limit prevents a division by zero.
            float opacity = Maths.Clamp01((1 - age) / float.Max(Style.Fade, ShortestFade));
            var color = particle.Color.WithAlpha(particle.Color.A * opacity);
            if (Style.Shape == ParticleShape.Shred)
                AddShred(particle, size, color);
            else
                AddRound(particle.Position, pass.Right * size, pass.Up * size, color);
        }
        if (!s_Geometry.IsEmpty)
            pass.AddGeometry(s_Geometry, Matrix4x4.Identity, Material, SortingOrder, centre);
    }

    private static bool IsPlayingUnder(Transform node)
    {
        foreach (Transform child in node.Children)
        {
            if (IsPlayingUnder(child))
                return true;
        }
        // Play also begins inactive emitters. Counting those would hold up the removal for a round
        // that is not being advanced.
        return node.Get<ParticleEmitter>() is { IsRunning: true, IsPlaying: true };
    }

    private static float Between((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, s_Random.NextSingle());

    private static Vector3 Direction(float spreadDegrees)
    {
        // Equal slices of a sphere's height have equal area, so an even draw of y spreads
        // directions evenly over the cap. A spread of 0 gives straight up, 180 the whole sphere.
        float y = Between((MathF.Cos(spreadDegrees * Maths.DegToRad), 1));
        var (sin, cos) = float.SinCosPi(Between((0, 2)));
        float radius = MathF.Sqrt(float.Max(1 - y * y, 0));
        return new Vector3(radius * cos, y, radius * sin);
    }

    private static void AddShred(in Particle particle, float size, PackedColor color)
    {
        // Adding the lifetime sets shreds born together at different angles when their lifetimes
        // differ.
        var turn = Quaternion.CreateFromAxisAngle(particle.Axis, (particle.Age + particle.Lifetime) * TumbleRate);
        Vector3 along = turn.Rotate(Vector3.Right) * size, across = turn.Rotate(Vector3.Up) * (size * 0.6f);
        var at = particle.Position;
        s_Geometry.AddQuad(
            new Vertex(at - along - across, default, color), new Vertex(at - along + across, default, color),
            new Vertex(at + along + across, default, color), new Vertex(at + along - across, default, color));
    }

    private void WithDescendants(Action<ParticleEmitter> act) =>
        GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(act);

    private void AddRound(Vector3 at, Vector3 right, Vector3 up, PackedColor color)
    {
        int segments = Style.Shape switch
        {
            ParticleShape.Ring => RingSegments,
            ParticleShape.Spark => SparkSegments,
            _ => DotSegments,
        };
        // At 0 the two inner corners of each quad meet in the centre, which fills the disc.
        float inside = Style.Shape == ParticleShape.Ring ? RingInside : 0;
        for (int i = 0; i < segments; i++)
        {
            Vector3 from = Rim(i), to = Rim(i + 1);
            s_Geometry.AddQuad(
                new Vertex(at + from * inside, default, color), new Vertex(at + from, default, color),
                new Vertex(at + to, default, color), new Vertex(at + to * inside, default, color));
        }

        Vector3 Rim(int corner)
        {
            var (sin, cos) = float.SinCosPi(2f * corner / segments);
            // Pulling in every other of the spark's 8 corners makes a star with four points.
            return (right * cos + up * sin) * (Style.Shape == ParticleShape.Spark && corner % 2 == 1 ? SparkWaist : 1);
        }
    }

    private void Begin()
    {
        m_HasPlayed = true;
        (m_IsInRound, m_HasBurst, m_Time, m_Owed) = (true, false, -Style.StartDelay, 0);
        // Warming up runs ordinary steps at once, so a start delay uses up part of them.
        for (float warmed = 0; Style.Prewarm && warmed < Style.Duration; warmed += PrewarmStep)
            Advance(PrewarmStep);
    }

    private void Advance(float seconds)
    {
        if (m_IsInRound)
            RunRound(seconds);

        var bounds = Bounds.Around(Transform.Position, Vector3.Zero);
        // An exponential makes the loss independent of the frame rate: two half steps keep as much
        // speed as one whole step.
        float kept = MathF.Exp(-Style.Drag * seconds);
        // The span edits the structs in place. The list must not grow or shrink meanwhile, so
        // births come before this loop and removals after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Vector3.Down * (Style.Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            bounds = bounds.Including(particle.Position);
        }
        m_Particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        m_Bounds = bounds.Grown(Style.Size.Max * float.Max(Style.Growth, 1));
    }

    private void RunRound(float seconds)
    {
        m_Time += seconds;
        if (m_Time < 0)
            return;

        m_Owed += Style.Rate * seconds + (m_HasBurst ? 0 : Style.Burst);
        m_HasBurst = true;
        // Due particles are used up even while Emits is false, so none pile up for when it turns
        // true.
        for (; m_Owed >= 1; m_Owed--)
        {
            if (Emits)
                Emit();
        }
        // The next round's burst comes with the next step, and time beyond the end is dropped. A
        // Duration of 0 still gives its burst before ending here.
        if (m_Time >= Style.Duration)
            (m_IsInRound, m_HasBurst, m_Time) = (Loop, false, 0);
    }

    private void Emit()
    {
        var half = (-0.5f, 0.5f);
        m_Particles.Add(new Particle
        {
            Position = Transform.PointToWorld(Style.Area * new Vector3(Between(half), Between(half), Between(half))),
            Velocity = Transform.DirectionToWorld(Direction(Style.Spread)) * Between(Style.Speed),
            Axis = Direction(180),
            Color = Style.Colors[s_Random.Next(Style.Colors.Count)],
            Size = Between(Style.Size),
            Lifetime = Between(Style.Lifetime),
        });
    }

    private struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public Color Color;
        public float Size, Age, Lifetime;
    }
}
