/*
 * Plays a small registered effect through the pooling effect control and measures how long it
 * stays out. An effect counts as returned once its object is inactive, which is what
 * SecondsUntilReturned waits for. Tests that expect the effect to appear call Register before
 * Play, because the control looks the prefab up by its path. Pools hand the same object out again,
 * so many checks are about state that must not carry over from one spawn to the next.
 */
using System.Collections.Generic;
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Tern.Animation;
using Tern.Assets;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class EffectPoolTests : EngineTest
{
    private const string Puff = "Resources/Puff";

    /// <summary>
    /// Twenty particles a second that live for 0.5 s keep about ten alive. A loop of this style
    /// emits for 1 s and needs 0.5 s more to die out.
    /// </summary>
    private static readonly ParticleStyle s_Steady = new() { Duration = 1, Rate = 20, Lifetime = (0.5f, 0.5f) };

    public EffectPoolTests() => EffectControl.S.InitEffectControl();

    /// <summary>
    /// The particles last 0.5 s of delay plus 2 s of life, 2.5 s in all; a clip of 3 s is longer
    /// and decides instead.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f)]
    [InlineData(3, 3)]
    public void AnEffectLivesAsLongAsItsParticlesOrItsLongestClip(float clipSeconds, float lifetime)
    {
        Register(new ParticleStyle { StartDelay = 0.5f, Duration = 1, Lifetime = (2, 2) }, clipSeconds: clipSeconds);
        Assert.Equal(lifetime, SecondsUntilReturned(Play()), 0.05f);
    }

    [Fact]
    public void ALoopingEffectDiesOutAndIsReused()
    {
        Register(s_Steady, loop: true);
        var first = Play();
        int calls = 0;
        first.overCallback = () => calls++;
        Assert.Equal(1.5f, SecondsUntilReturned(first), 0.1f);

        Assert.Same(first, Play());
        // Dying out had stopped the emission, so reuse has to restore it.
        Assert.True(first.Require<ParticleEmitter>() is { Loop: true, Emits: true });
        Assert.Equal(1.5f, SecondsUntilReturned(first), 0.1f);
        // The callback served one spawn only, and reuse did not list the looping emitter a second
        // time.
        Assert.Equal((1, 1), (calls, first.listLoopPs.Count));
        Assert.Equal([first, first], EffectControl.S.m_LstPosEffs);

        // Without recycling the object is destroyed, so the next play must make a new one.
        Play().DestroyEffect(recycle: false);
        Host.Step();
        Assert.NotSame(first, Play());
    }

    [Fact]
    public void APrewarmedLoopStartsFullWhereItIsPlayedAndIsTakenBackFiveSecondsLate()
    {
        Register(s_Steady with { Prewarm = true }, loop: true);
        // The second round reuses the effect far away; particles left from the first place would
        // pull the centre of the bounds off.
        foreach (var place in new[] { Vector3.One, new Vector3(40, 0, 0) })
        {
            var effect = EffectControl.S.PlayPosEffect(Puff, place)!;
            var emitter = effect.Require<ParticleEmitter>();
            // No frame has passed yet, so these roughly ten particles can only come from
            // prewarming.
            Assert.InRange(emitter.ParticleCount, 8, 11);
            Near.Equal(place, emitter.Bounds.Center, 0.01f);
            // The 1 s duration plus 5 s, instead of the 1.5 s of a loop that is not prewarmed.
            Assert.Equal(6, SecondsUntilReturned(effect), 0.05f);
        }
    }

    [Fact]
    public void ForeverHoldsForOneSpawnWhichDiesOutOnRequest()
    {
        Register(s_Steady, loop: true);
        var effect = Play();
        effect.DestroyEffect(recycle: true);
        // Set on an effect that is already back in the pool, this holds for its next spawn.
        effect.SetMaxTimeUseless(forever: true);
        Play();
        Host.Run(2);
        effect.DestroyEffectGradually();
        // After 2 s, beyond the normal 1.5 s, it was still out; only the last particles' 0.5 s
        // remain.
        Assert.Equal(0.5f, SecondsUntilReturned(effect), 0.1f);

        // The next spawn has its normal lifetime again.
        Assert.Equal(1.5f, SecondsUntilReturned(Play()), 0.1f);

        // Asked early, it stops emitting at once but stays out until its lifetime of 1 s is over.
        Play();
        Host.Run(0.2f);
        effect.DestroyEffectGradually();
        Assert.False(effect.Require<ParticleEmitter>().Emits);
        Assert.Equal(0.8f, SecondsUntilReturned(effect), 0.1f);

        // Without an end for more than 5 s, it goes back at once, live particles and all.
        effect.SetMaxTimeUseless(forever: true);
        Play();
        Host.Run(5.5f);
        effect.DestroyEffectGradually();
        Assert.False(effect.Object.Active);
        Play();
        Host.Step();
        // A negative time has already run out, so emission stops on the next step.
        effect.ResetMaxTimeUseful(-1);
        Host.Step();
        Assert.False(effect.Require<ParticleEmitter>().Emits);
    }

    [Fact]
    public void TheFirstLimitCapsTheClonesAndLayersShiftFromTheMadeOrder()
    {
        Register(s_Steady);
        EffectControl.S.PreLoadWithPool(Puff, limit: 1);
        EffectControl.S.GenEffWithPool(Puff, limit: 5);
        var effect = Play();
        // The limit of 1 from the first call stands despite the later 5, and the one clone is in
        // use.
        Assert.Null(EffectControl.S.PlayPosEffect(Puff, default));

        effect.SetAllLayers(100);
        effect.SetAllLayers(10);
        // Each shift starts from the registered order, 3 + 10, and does not add to the earlier
        // 100.
        Assert.Equal(13, effect.Require<ParticleEmitter>().SortingOrder);
    }

    [Fact]
    public void AnUnknownEffectIsLoggedAndThrown()
    {
        Assert.Null(EffectControl.S.PlayPosEffect("", default));
        Assert.Null(EffectControl.S.GetEffPrefab(null!));
        EffectControl.S.PlayParticleSystem(null!, default);
        var thrown = Assert.Throws<KeyNotFoundException>(Play);

        // The exception reaches the caller and is also recorded.
        Assert.Equal([thrown], TakeExceptions());
        Assert.Contains(Logged(Severity.Error), line => line.EndsWith($"{Puff} not found"));
    }

    [Fact]
    public void RecyclingAllPoolsSparesTheAlpacas()
    {
        var dogs = PoolMgr.S.dogPool = ClonePool.For(new SceneObject("Dog"));
        var alpacas = PoolMgr.S.alpacaPool = ClonePool.For(new SceneObject("Alpaca"));
        var (dog, alpaca) = (dogs.Spawn()!, alpacas.Spawn()!);
        PoolMgr.S.RecycleAllPool();
        Assert.Equal((false, true), (dog.Active, alpaca.Active));
    }

    private static ParticleCtrller Play() => EffectControl.S.PlayPosEffect(Puff, Vector3.One)!;

    private static void Register(ParticleStyle style, bool loop = false, float clipSeconds = 0) =>
        BuiltInResources.Register("Puff", () =>
        {
            var puff = new SceneObject("Puff");
            puff.Add(new ParticleEmitter { Style = style, Loop = loop, PlayOnEnable = true, SortingOrder = 3 });
            var clip = new AnimationClip("Swell", clipSeconds, Loops: false, (_, _, _) => { });
            // Only a positive length adds an animator, so the other tests are timed by particles
            // alone.
            if (clipSeconds > 0)
                puff.Add(new Animator { Controller = new AnimatorController { Clips = [clip] } });
            return puff;
        });

    private float SecondsUntilReturned(ParticleCtrller effect)
    {
        float start = GameTime.Now;
        RunUntil(() => !effect.Object.Active);
        return GameTime.Now - start;
    }
}
