/*
 * Checks how an actor drives its components through awake, start, update and destroy, including
 * components that come or go in the middle of such a walk. Spawn creates an actor with the given
 * parts, and each Part logs its name and phase before running an optional action that changes the
 * actor. Tests step Host and compare the log with the expected order of calls. The last tests
 * cover modules looked up by class name and a start process that works through queued steps.
 */
using System;
using System.Collections.Generic;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class ActorTests : EngineTest
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void ComponentsUpdateByFallingOrderAndDieNewestFirst()
    {
        Manager actor = Spawn(new Part<int>("mid", m_Calls), new Part<char>("last", m_Calls, ComOrderDefine.LAST),
            new Part<bool>("first", m_Calls, ComOrderDefine.FIRST));
        Host.Step();
        actor.Object.DestroyNow();

        // The parts were added as mid, last, first. Awake, start and destroy go from the newest to
        // the oldest whatever the order value, and only update sorts by it, with the highest
        // first.
        Assert.Equal(["first", "last", "mid"], Who("awake"));
        Assert.Equal(["first", "last", "mid"], Who("start"));
        Assert.Equal(["last", "mid", "first"], Who("update"));
        Assert.Equal(["first", "last", "mid"], Who("destroy"));
    }

    [Theory]
    [InlineData("awake")]
    [InlineData("start")]
    [InlineData("update")]
    public void AComponentAddedDuringAWalkIsAwokenAndStartedOnce(string phase)
    {
        // The adder writes to a list of its own, so m_Calls holds nothing but the calls of the
        // late component.
        var adder = new Part<int>("adder", []);
        adder.On[phase] = () => adder.actor!.AddCom(new Part<char>("late", m_Calls));
        Spawn(adder);
        Host.Step(2);

        Assert.Equal(["late awake", "late start", "late update"], m_Calls[..3]);
        Assert.Single(Who("awake"));
        Assert.Single(Who("start"));
    }

    /// <summary>The walks go from the last added to the first: the remover's turn comes before the other's.</summary>
    [Theory]
    [InlineData("awake", "remover awake,early destroy,remover start")]
    [InlineData("start", "remover awake,early awake,remover start,early destroy")]
    public void AComponentRemovedDuringAWalkIsNotCalledAfterItsDestruction(string phase, string calls)
    {
        var early = new Part<int>("early", m_Calls);
        var remover = new Part<char>("remover", m_Calls);
        remover.On[phase] = () => remover.actor!.RemoveCom(early);
        // The remover is added second and so has its turn first. In the awake case the early part
        // is destroyed without having been awoken. In the start case it is awake already but is
        // never started.
        Spawn(early, remover);
        Host.Step();

        // Update calls are left out because the remover goes on updating and would only lengthen
        // the log.
        Assert.Equal(calls, string.Join(',', m_Calls.FindAll(call => !call.EndsWith("update"))));
    }

    [Fact]
    public void AComponentThatLeavesWhileItIsAddedIsNotStarted()
    {
        Manager actor = Spawn();
        // After this step the actor is already running, so AddCom awakens the leaver within the
        // call. Its removal from inside awake must keep start from following.
        Host.Step();
        var leaver = new Part<int>("leaver", m_Calls);
        leaver.On["awake"] = () => actor.RemoveCom(leaver);
        actor.AddCom(leaver);

        Assert.Equal(["leaver awake", "leaver destroy"], m_Calls);
    }

    [Fact]
    public void AModuleIsHeldOnceAndCanBeAddedAgainAfterItsRemoval()
    {
        Manager actor = Spawn();
        Module first = actor.AddCom<Module>();
        // The second module is refused: it comes back with no actor, a warning is logged, and the
        // lookup still finds the first.
        Assert.Null(actor.AddCom<Module>().actor);
        Assert.Equal(["Already Add Component:Actor"], Logged(Severity.Warning));
        Assert.Same(first, actor.GetModule(nameof(Module)));

        Assert.Null(actor.GetModule(null!));
        // Removal by the base type also takes out the derived module. Its name must be freed with
        // it, or the next AddCom would be refused as a duplicate.
        actor.RemoveCom<AbstractModule>();
        Assert.Null(actor.GetModule(nameof(Module)));
        Assert.Same(actor.AddCom<Module>(), actor.GetModule(nameof(Module)));
        Assert.Empty(Logged(Severity.Error));
    }

    [Fact]
    public void AStartProcessEndsOneStepPerFrameReportsProgressAndRemovesItself()
    {
        Manager actor = Spawn();
        var process = actor.AddMonoCom<Process>();
        process.Append(new Step("a", m_Calls, frames: 1));
        process.Append(new Step("b", m_Calls, frames: 2) { tips = "Loading" });
        process.executeContainer!.On_ExecuteContainerBeginEvent = () => m_Calls.Add("begun");
        process.executeContainer.On_ExecuteTipsEvent = m_Calls.Add;
        process.executeContainer.On_ExecuteScheduleEvent = progress => m_Calls.Add($"{GameTime.Frame}:{progress}");
        process.SetFinishListener(() => m_Calls.Add("finished"));
        Host.Step(5);

        // Progress is the finished steps plus the share of the current one, divided by two steps.
        // Step a ends in frame 1 at 0.5, step b is half done in frame 2 at (1 + 0.5) / 2 = 0.75,
        // and frame 3 reaches 1. Step b is executed for the first time only in the frame after a
        // ended.
        Assert.Equal("+a begun Default 1:0.5 -a +b Loading 2:0.75 3:1 -b finished", string.Join(' ', m_Calls));
        Assert.False(process.IsAlive());
        Assert.Null(actor.GetCom<Process>());
    }

    /// <summary>
    /// The parts are added in the callback of Add, so all of them are on the actor before the first
    /// awake walk, which can then run from the newest to the oldest.
    /// </summary>
    private static Manager Spawn(params ICom[] components) =>
        new SceneObject("Actor").Add<Manager>(actor => Array.ForEach(components, actor.AddCom));

    private List<string> Who(string phase) =>
        m_Calls.FindAll(call => call.EndsWith(phase)).ConvertAll(call => call.Split(' ')[0]);

    private sealed class Manager : AbstractModuleMgr;

    private sealed class Module : AbstractModule;

    private sealed class Process : AbstractStartProcess;

    /// <summary>The type argument only tells parts apart, since an actor takes one of each class.</summary>
    private sealed class Part<T>(string name, List<string> calls, int order = ComOrderDefine.DEFAULT) : AbstractCom
    {
        /// <summary>
        /// Actions to run in a phase, keyed by the phase name that Record is given.
        /// </summary>
        public Dictionary<string, Action> On { get; } = [];

        public override int comOrder => order;

        public override void OnComStart() => Record("start");

        public override void OnComUpdate(float dt) => Record("update");

        protected override void OnComAwake() => Record("awake");

        protected override void OnComDestroy() => Record("destroy");

        private void Record(string phase)
        {
            calls.Add($"{name} {phase}");
            // The call is logged before the action runs, so whatever the action causes appears
            // after it. Removing the entry first makes the action run once, even if it leads back
            // into the same phase.
            if (On.Remove(phase, out Action? action))
                action();
        }
    }

    private sealed class Step(string name, List<string> calls, int frames) : ExecuteNode
    {
        public override void OnBegin() => calls.Add($"+{name}");

        /// <summary>
        /// Each execution adds an equal share, so a step with two frames goes to 0.5 and then to 1,
        /// where it reports itself finished.
        /// </summary>
        public override void OnExecute() => isFinish = (progress += 1f / frames) >= 1;

        public override void OnEnd() => calls.Add($"-{name}");
    }
}
