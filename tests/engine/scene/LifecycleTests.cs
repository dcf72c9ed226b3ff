/*
 * Checks the order in which the engine calls components through creation, frames, scene loads,
 * destruction and quitting. Probes write each callback into m_Calls, a single list shared by all
 * probes of a test, so the order between objects can be compared as well as the order within one.
 * Create and enable come at once when a component is added to an active object, while start waits
 * for the next frame; tests clear the list where those early calls are not of interest.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using Kestrow.Testing;
using Xunit;

namespace Tern.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        // A frame of 0.05 s holds two physics steps of 0.02 s, hence "a step" twice, with 0.01 s
        // left over.
        Host.FrameSeconds = 0.05f;
        Host.Draw = () => m_Calls.Add("draw");
        var probe = AddProbe(new SceneObject("a"));
        probe.StartRoutine(Steps());
        Assert.Equal(["a create", "a enable", "routine starts"], TakeCalls());

        Host.Step();

        Assert.Equal(
            ["a start", "a step", "a step", "a update", "routine", "a late", "draw", "end of frame"], TakeCalls());

        IEnumerator Steps()
        {
            m_Calls.Add("routine starts");
            yield return null;
            m_Calls.Add("routine");
            yield return Wait.EndOfFrame;
            m_Calls.Add("end of frame");
        }
    }

    [Fact]
    public void NothingIsCreatedUnderAnInactiveParent()
    {
        var parent = new SceneObject("parent") { Active = false };
        AddProbe(new SceneObject("a", parent.Transform));
        Host.Step();
        Assert.Empty(m_Calls);

        parent.Active = true;
        parent.Active = false;
        parent.Active = true;

        // Create comes once, at the first activation, while enable and disable follow each switch.
        // No frame runs in between, so there is no start.
        Assert.Equal(["a create", "a enable", "a disable", "a enable"], m_Calls);
    }

    [Fact]
    public void AHeldLoadReplacesTheSceneOnceAllowedAndCreatesBeforeItStarts()
    {
        var old = new SceneObject("old");
        var kept = new SceneObject("kept");
        kept.MakePersistent();
        Scenes.Register("Next", () =>
        {
            AddProbe(new SceneObject("a"));
            AddProbe(new SceneObject("b"));
        });
        var load = Scenes.LoadAsync("Next")!;
        load.AllowActivation = false;
        Host.Step(3);
        // While activation is held, loading halts at ReadyProgress however many frames pass, and
        // the old scene stays alive.
        Assert.Equal((SceneOperation.ReadyProgress, false, true), (load.Progress, load.IsDone, old.IsAlive()));

        load.AllowActivation = true;
        Host.Step();

        // All objects of the new scene are created and enabled before the first one starts, so a
        // start may rely on its neighbours. The slice drops the rest of the frame's calls.
        Assert.Equal(["a create", "a enable", "b create", "b enable", "a start", "b start"], m_Calls[..6]);
        Assert.Equal((true, false, true), (load.IsDone, old.IsAlive(), kept.IsAlive()));
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameAndEndsRoutines()
    {
        var parent = new SceneObject("parent");
        var probe = AddProbe(new SceneObject("a", parent.Transform));
        Host.Step();
        var routine = probe.StartRoutine(Forever());
        m_Calls.Clear();

        parent.Destroy();
        Assert.True(probe.IsAlive());
        // A frame of zero length runs no physics step, but still updates and then carries out the
        // destruction at its end.
        Host.StepBy(0);

        Assert.Equal(["a update", "a late", "a disable", "a destroy"], m_Calls);
        Assert.False(probe.IsAlive());
        Assert.True(routine.IsDone);
        // The path can still be read after destruction, including the name of the destroyed
        // parent.
        Assert.Equal("parent/a", probe.Object.Path);

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void AnExceptionInOneCallbackLeavesTheOthersRunning()
    {
        // Throws is set after the create and enable callbacks have run, so the update is what
        // fails. Object "a" comes first, which puts "b" in the path of any exception that escapes.
        AddProbe(new SceneObject("a")).Throws = true;
        AddProbe(new SceneObject("b"));

        Host.Step();

        Assert.Contains("b update", m_Calls);
        Assert.Single(TakeExceptions());
    }

    [Fact]
    public void QuitReachesEveryoneBeforeAnythingIsDestroyed()
    {
        AddProbe(new SceneObject("a"));
        AddProbe(new SceneObject("b"));
        m_Calls.Clear();

        App.Shutdown();

        // Each object hears the quit while all others still exist; only then are they disabled and
        // destroyed one by one.
        Assert.Equal(["a quit", "b quit", "a disable", "a destroy", "b disable", "b destroy"], m_Calls);
    }

    [Fact]
    public void AStallIsCappedInScaledTimeOnly()
    {
        Host.StepBy(5);

        // Five seconds in one frame reach game time as MaxDelta at most, while the unscaled time
        // reports the full stall.
        Assert.Equal((GameTime.MaxDelta, 5), (GameTime.Delta, GameTime.UnscaledDelta));
    }

    private Probe AddProbe(SceneObject target) => target.Add(new Probe(m_Calls));

    private string[] TakeCalls()
    {
        // Copies before clearing, because the list itself is shared with the probes and goes on
        // being filled.
        string[] calls = [.. m_Calls];
        m_Calls.Clear();
        return calls;
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public bool Throws { get; set; }

        protected override void OnCreate() => Record("create");
        protected override void OnEnable() => Record("enable");
        protected override void OnStart() => Record("start");
        protected override void OnPhysicsStep() => Record("step");
        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing update leaves no entry.
        /// </summary>
        protected override void OnUpdate() => Record(Throws ? throw new InvalidOperationException() : "update");
        protected override void OnLateUpdate() => Record("late");
        protected override void OnDisable() => Record("disable");
        protected override void OnDestroy() => Record("destroy");
        protected override void OnQuit() => Record("quit");

        private void Record(string callback) => calls.Add($"{Name} {callback}");
    }
}
