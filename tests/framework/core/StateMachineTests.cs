/*
 * Checks the order in which a state machine leaves, enters, executes and announces states, and how
 * its factory finds them by key. The nested states append to m_Calls, which the machine receives
 * as its entity, and AnnouncingMachine adds its change hooks to the same list. A single joined
 * string therefore proves the order across states and hooks.
 */
using System;
using System.Collections.Generic;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class StateMachineTests : EngineTest
{
    private readonly List<string> m_Calls = [];

    private string Calls => string.Join(' ', m_Calls);

    [Fact]
    public void AMachineExitsBeforeItEntersRunsItsGlobalStateFirstAndCanRevert()
    {
        var machine = new FSMStateMachine<List<string>>(m_Calls) { stateFactory = new(alwaysCreate: false) };
        machine.stateFactory.RegisterCreator(1, () => new State("a"));
        machine.stateFactory.RegisterState(2, new State("b"));
        machine.SetGlobalState(new State("g"));
        foreach (int key in new[] { 1, 1, 2, 9 })
            machine.SetCurrentStateByID(key);
        machine.UpdateState(1);
        machine.RevertToPreviousState();
        machine.isRunning = false;
        machine.UpdateState(1);

        Assert.Equal("+g +a -a +b g b -b +a", Calls);
        // The repeated key 1 is logged at Info level and neither leaves nor enters the state.
        Assert.Equal(["Change To SameState!"], Logged(Severity.Info));
        // One unknown key gives two warnings: the factory reports the missing creator, then the
        // machine reports that it got no state.
        Assert.Equal(["Not Find State Creator For: 9", "Not Find State By ID:9"], Logged(Severity.Warning));
        Assert.NotSame(machine.currentState, machine.stateFactory.GetState(1, forceCreate: true));
    }

    [Fact]
    public void ChangesAreAnnouncedAfterTheyAreMadeAndAResetExitsNothing()
    {
        var machine = new AnnouncingMachine(m_Calls);
        var global = new State("g");
        machine.SetCurrentState(new State("a"));
        machine.SetGlobalState(global);
        // Unlike a repeated current state, the same global state is left and entered again, which
        // gives "-g +g global".
        machine.SetGlobalState(global);
        // No factory was assigned to this machine, so a lookup by id does nothing and logs no
        // warning.
        machine.SetGlobalStateByID(9);
        // The reset drops both states without calling Exit, and the update after it finds nothing
        // to execute.
        machine.ResetStateMachine(m_Calls, null);
        machine.UpdateState(1);

        Assert.Equal("+a current previous +g global -g +g global", Calls);
        Assert.Empty(Logged(Severity.Warning));
    }

    [Fact]
    public void AFactoryThatAlwaysCreatesNeedsExactlyOneCreatorForAKey()
    {
        var factory = new FSMStateFactory<List<string>>(alwaysCreate: true);
        // A null creator is only logged and does not occupy the key, so the next registration
        // succeeds.
        factory.RegisterCreator(DayOfWeek.Monday, null);
        factory.RegisterCreator(DayOfWeek.Monday, () => new State("a"));

        // DayOfWeek.Monday has the value 1, so the number and the enum member address the same
        // creator.
        Assert.NotSame(factory.GetState(1), factory.GetState(1));
        Assert.Throws<ArgumentException>(() => factory.RegisterCreator(1, () => new State("b")));

        factory.UnRegisterCreator(1);
        Assert.Null(factory.GetState(DayOfWeek.Monday));
        Assert.Equal(["Can not register null State Creator."], Logged(Severity.Error));
        // The warning prints the key as the caller passed it, hence "Monday" although the creator
        // was removed by 1.
        Assert.Equal(["Not Find State Creator For: Monday"], Logged(Severity.Warning));
    }

    private sealed class State(string name) : FSMState<List<string>>
    {
        public override void Enter(List<string> entity) => entity.Add($"+{name}");

        public override void Execute(List<string> entity, float dt) => entity.Add(name);

        public override void Exit(List<string> entity) => entity.Add($"-{name}");
    }

    private sealed class AnnouncingMachine(List<string> calls) : FSMStateMachine<List<string>>(calls)
    {
        protected override void OnGlobalStateChange() => m_Entity.Add("global");

        protected override void OnCurrentStateChange() => m_Entity.Add("current");

        protected override void OnPreviousStateChange() => m_Entity.Add("previous");
    }
}
