/*
 * Checks the state machine and its manager through states that write each hook call to a list.
 * That list, m_Calls, is also the machine's owner, which is how the states reach it. Create makes
 * a machine named "hero"; the test starts it, and Host.Step lets the manager update it and carry
 * out delayed changes. Misuse is told apart by its result: an exception, a logged error or a plain
 * false.
 */
using System;
using System.Collections.Generic;
using Duskwright.Game;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class FsmTests : EngineTest
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void AMachineRunsItsHooksInOrderFromCreationToDestruction()
    {
        var fsm = Create();
        // A step before Start must not call any update.
        Host.Step();
        fsm.Start<Walk>();
        Host.Step();
        Assert.Equal(Host.FrameSeconds, fsm.CurrentStateTime);
        fsm.ChangeState<Rest>();
        // The change happens within the call, and the time in the state begins again at zero.
        Assert.Equal(0, fsm.CurrentStateTime);
        Assert.True(FsmMgr.S.DestroyFsm("hero"));
        Host.Step();

        // Rest has no update entry: the machine was destroyed before the next step. The exit flag
        // is True only for the exit caused by destruction.
        Assert.Equal(
            ["Walk init", "Rest init", "Walk enter", "Walk update", "Walk exit False", "Rest enter", "Rest exit True",
                "Walk destroy", "Rest destroy"],
            m_Calls);
        Assert.False(FsmMgr.S.HasFsm("hero"));
        Assert.True(fsm is { Name: null, Owner: null, IsDestroyed: true });
    }

    [Fact]
    public void AChangeForTheNextFrameWaitsForItExceptAStatesTypedForm()
    {
        var fsm = Create();
        fsm.Start<Walk>();
        fsm.ChangeStateNextFrame<Rest>();
        Assert.IsType<Walk>(fsm.CurrentState);
        Host.Step();
        Assert.IsType<Rest>(fsm.CurrentState);

        // On a state, the generic form changes at once despite its name, while the form that takes
        // a Type waits for the next step.
        fsm.GetState<Rest>()!.WalkSoon(fsm);
        Assert.IsType<Walk>(fsm.CurrentState);
        fsm.GetState<Walk>()!.RestSoon(fsm);
        Assert.IsType<Walk>(fsm.CurrentState);
        Host.Step();
        Assert.IsType<Rest>(fsm.CurrentState);
    }

    [Fact]
    public void AChangeDiscardsWhatAHookThrowsUnlessItIsTheStrictKind()
    {
        var fsm = Create(new Broken());
        fsm.Start<Walk>();
        fsm.ChangeState<Broken>();
        // The new state stays current although its enter hook threw; the exception is recorded,
        // not passed to the caller.
        Assert.IsType<Broken>(fsm.CurrentState);
        Assert.Single(TakeExceptions());
        Assert.Empty(Logged(Severity.Error));

        Assert.Throws<InvalidOperationException>(fsm.ChangeStateAsync<Broken>);
    }

    [Fact]
    public void MisuseIsThrownButAnImpossibleChangeIsOnlyLogged()
    {
        var fsm = Create();
        fsm.ChangeState<Walk>();
        Assert.Null(fsm.CurrentState);
        fsm.Start<Walk>();
        fsm.ChangeState<Broken>();
        Assert.IsType<Walk>(fsm.CurrentState);
        // One error is for changing before Start, the other for a state that this machine does not
        // have.
        Assert.Equal(2, Logged(Severity.Error).Count);

        Assert.Throws<FsmException>(fsm.Start<Rest>);
        // The name "hero" is still in use, and below, two states of the same type are refused as
        // well.
        Assert.Throws<FsmException>(() => Create());
        Assert.Throws<FsmException>(() => FsmMgr.S.CreateFsm("twins", m_Calls, new Walk(), new Walk()));
        Assert.Throws<FsmException>(() => fsm.SetData("", 1));
        Assert.Equal((false, false), (FsmMgr.S.DestroyFsm("nobody"), FsmMgr.S.DestroyFsm(null)));
        Assert.True(FsmMgr.S.HasFsm("hero"));
    }

    [Fact]
    public void NamedDataIsTypedReplaceableAndGoesWithTheMachine()
    {
        var fsm = Create();
        // Missing data reads as the type's default, here 0, and removing it returns false.
        Assert.Equal((false, false, 0), (fsm.HasData("laps"), fsm.RemoveData("laps"), fsm.GetData<int>("laps")));
        fsm.SetData("laps", 1);
        fsm.SetData("laps", 2);
        // Names are case sensitive, and setting one again replaces its value.
        Assert.Equal((2, false), (fsm.GetData<int>("laps"), fsm.HasData("Laps")));
        Assert.Throws<InvalidCastException>(() => fsm.GetData<string>("laps"));

        fsm.Start<Walk>();
        // The change is still pending when the machine is destroyed, which leaves exactly one
        // logged error and no exception.
        fsm.ChangeStateNextFrame<Rest>();
        FsmMgr.S.DestroyFsm("hero");
        Host.Step();
        Assert.False(fsm.HasData("laps"));
        Assert.Equal(["Ci"], Logged(Severity.Error));
    }

    private Fsm<List<string>> Create(params Noting[] more) =>
        FsmMgr.S.CreateFsm("hero", m_Calls, [new Walk(), new Rest(), .. more]);

    private abstract class Noting : FsmState<List<string>>
    {
        public override void OnInit(IFsm<List<string>> fsm) => Note(fsm, "init");

        public override void OnEnter(IFsm<List<string>> fsm) => Note(fsm, "enter");

        public override void OnUpdate(IFsm<List<string>> fsm) => Note(fsm, "update");

        public override void OnExit(IFsm<List<string>> fsm, bool isShutdown) => Note(fsm, $"exit {isShutdown}");

        public override void OnDestroy(IFsm<List<string>> fsm) => Note(fsm, "destroy");

        /// <summary>
        /// The name is that of the concrete state. The owner must still be set when the destroy
        /// hooks run, or their notes would fail.
        /// </summary>
        private void Note(IFsm<List<string>> fsm, string hook) => fsm.Owner.Add($"{GetType().Name} {hook}");
    }

    private sealed class Walk : Noting
    {
        public void RestSoon(IFsm<List<string>> fsm) => ChangeStateNextFrame(fsm, typeof(Rest));
    }

    private sealed class Rest : Noting
    {
        public void WalkSoon(IFsm<List<string>> fsm) => ChangeStateNextFrame<Walk>(fsm);
    }

    private sealed class Broken : Noting
    {
        /// <summary>
        /// The base hook is not called, so a failed entry leaves no note.
        /// </summary>
        public override void OnEnter(IFsm<List<string>> fsm) => throw new InvalidOperationException();
    }
}
