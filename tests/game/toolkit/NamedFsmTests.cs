/*
 * Drives a state machine whose states are known by name and carry enter, update and exit
 * callbacks. Each callback writes a line into one shared list, so the tests can compare the exact
 * order in which the machine calls them. States are added first, then changed either at the next
 * Update or at once with the immediate flag.
 */
using System.Collections.Generic;
using Duskwright.Game;
using Kestrow.Testing;
using Tern;
using Tern.Animation;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class NamedFsmTests : EngineTest
{
    private readonly FSM m_Fsm = new();
    private readonly List<string> m_Calls = [];

    [Fact]
    public void AChangeWaitsForTheUpdateAndTakesItsPlace()
    {
        Add("Idle", isDefault: true);
        Add("Run");
        // The first update only enters the default state; its update callback waits for the
        // second.
        m_Fsm.Update();
        Assert.Equal(("", "Idle"), (m_Fsm.GetPrevState(), m_Fsm.GetCurrState()));

        m_Fsm.Update();
        m_Fsm.SetNextState("Run");
        Assert.Equal(("Idle", "Run"), (m_Fsm.GetCurrState(), m_Fsm.GetNextState()));
        // This update is spent on the exit and the enter, so "update Run" comes from the one after
        // it.
        m_Fsm.Update();
        m_Fsm.Update();

        Assert.Equal(["enter Idle", "update Idle", "exit Idle", "enter Run", "update Run"], m_Calls);
        // The state was added as "Run", yet its hash is that of "run".
        Assert.Equal(("Idle", Animator.Hash("run")), (m_Fsm.GetPrevState(), m_Fsm.GetCurrStateHash()));
    }

    [Fact]
    public void TheCurrentStateIsRepeatedOnlyOnRequestAndAnUnknownOneIsWarnedOf()
    {
        Add("Idle");
        m_Fsm.SetNextState("Idle", immediate: true);
        m_Fsm.SetNextState("Idle", immediate: true);
        // Names are matched by case, so this one is unknown: it leaves the current state alone and
        // logs a warning.
        m_Fsm.SetNextState("idle", immediate: true);
        m_Fsm.SetNextState("Idle", immediate: true, repeatState: true);

        Assert.Equal(["enter Idle", "exit Idle", "enter Idle"], m_Calls);
        Assert.Equal(["FSM::SetNextState(idle) state does not exist"], Logged(Severity.Warning));
    }

    [Fact]
    public void AddingANameAgainReplacesItsCallbacksWithoutMakingItTheDefault()
    {
        Add("Idle");
        m_Fsm.AddState("Idle", () => m_Calls.Add("new"), null, null, isDefault: true);
        // The default flag is not taken over when a name is added again, so there is no state to
        // enter and nothing is called.
        m_Fsm.Update();
        Assert.Empty(m_Calls);

        m_Fsm.SetNextState("Idle", immediate: true);
        // The replaced state has no update callback, and an update has to pass over that.
        m_Fsm.Update();
        Assert.Equal(["new"], m_Calls);
    }

    private void Add(string name, bool isDefault = false) =>
        m_Fsm.AddState(name, Note($"enter {name}"), Note($"update {name}"), Note($"exit {name}"), isDefault);

    private FSMStateEventDg Note(string call) => () => m_Calls.Add(call);
}
