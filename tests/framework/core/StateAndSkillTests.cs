/*
 * Exercises a state machine and a skill system through small recording doubles. The states write
 * to the list that the machine holds as its entity, "+" on entering, "-" on leaving and the bare
 * name on executing, so one string shows the whole order of calls. On the skill side Caster is
 * releaser and filter at once, and its Running count decides what it lets through.
 */
using System.Collections.Generic;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class StateAndSkillTests : EngineTest
{
    private readonly List<string> m_Calls = [];

    [Fact]
    public void AMachineExitsBeforeItEntersRunsItsGlobalStateFirstAndCanRevert()
    {
        var machine = new FSMStateMachine<List<string>>(m_Calls) { stateFactory = new(alwaysCreate: false) };
        machine.stateFactory.RegisterCreator(1, () => new State("a"));
        machine.stateFactory.RegisterState(2, new State("b"));
        machine.SetGlobalState(new State("g"));
        // The second 1 changes nothing, since the factory hands back the same cached state. 2
        // gives "-a +b", and 9 is unknown, so b stays current.
        foreach (int key in new[] { 1, 1, 2, 9 })
            machine.SetCurrentStateByID(key);
        machine.UpdateState(1);
        machine.RevertToPreviousState();
        machine.isRunning = false;
        machine.UpdateState(1);

        Assert.Equal("+g +a -a +b g b -b +a", string.Join(' ', m_Calls));
        Assert.Equal(["Not Find State Creator For: 9", "Not Find State By ID:9"], Logged(Severity.Warning));
        // forceCreate makes a new state even though one is cached for key 1 and is current again
        // after the revert.
        Assert.NotSame(machine.currentState, machine.stateFactory.GetState(1, forceCreate: true));
    }

    [Fact]
    public void ASkillRunsUntilItIsRemovedAndCanThenBeReleasedAgain()
    {
        var (system, caster) = (new Skills(), new Caster());
        Skill own = new(), foreign = new();
        Assert.True(system.ReleaseSkill(own, caster));
        Assert.False(system.ReleaseSkill(own, caster));
        system.ReleaseSkill(foreign, null);
        system.Update(1);
        system.RemoveSkillByReleaser(caster);
        // own was removed with its releaser, so stopping it again must not lower Running below 0.
        own.StopSelf();
        system.Update(1);
        system.isPause = true;
        system.Update(1);
        Assert.Equal((1f, 2f, 0), (own.runTime, foreign.runTime, caster.Running));

        // Registered only now, because the filter would have refused any release made while
        // Running was above 0.
        system.RegisterSkillFilter(caster);
        Assert.True(system.ReleaseSkill(own, caster));
        Assert.False(system.ReleaseSkill(new Skill(), caster));
        // The two refused releases took no id: own and foreign came first, so this third success
        // is 3.
        Assert.Equal(3, own.skillInfo?.skillID);
    }

    private sealed class State(string name) : FSMState<List<string>>
    {
        public override void Enter(List<string> entity) => entity.Add($"+{name}");

        public override void Execute(List<string> entity, float dt) => entity.Add(name);

        public override void Exit(List<string> entity) => entity.Add($"-{name}");
    }

    private sealed class Skill : AbstractSkill;

    private sealed class Skills : AbstractSkillSystem;

    /// <summary>As a filter, it allows one skill at a time.</summary>
    private sealed class Caster : ISkillReleaser, ISkillReleaseFilter
    {
        public int Running { get; private set; }

        public int filterSort => 0;

        public void OnSkillRelease(ISkill skill) => Running++;

        public void OnSkillRemove(ISkill skill) => Running--;

        public bool CheckSkillReleaseAble(ISkill skill, ISkillReleaser? releaser) => Running == 0;
    }
}
