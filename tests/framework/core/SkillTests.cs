/*
 * Pins how a skill system releases, filters, updates and removes skills. Each test drives m_System
 * by hand: ReleaseSkill starts a skill, Update moves its runTime on, and the nested Caster counts
 * releases against removals. The nested Skills and Skill add no rules of their own, so what is
 * asserted comes from the abstract bases.
 */
using System;
using System.Collections.Generic;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class SkillTests : EngineTest
{
    private readonly Skills m_System = new();
    private readonly Caster m_Caster = new();

    [Fact]
    public void ASkillRunsUntilItIsRemovedAndCanThenBeReleasedAgain()
    {
        Skill own = new(), foreign = new();
        Assert.True(m_System.ReleaseSkill(own, m_Caster));
        Assert.False(m_System.ReleaseSkill(own, m_Caster));
        m_System.ReleaseSkill(foreign, null);
        m_System.Update(1);
        m_System.RemoveSkillByReleaser(m_Caster);
        // The skill is already removed here, so this stop must change nothing; a second removal
        // would take Running to -1.
        own.StopSelf();
        m_System.Update(1);
        m_System.isPause = true;
        m_System.Update(1);
        Assert.Equal((1f, 2f, 0), (own.runTime, foreign.runTime, m_Caster.Running));
        Assert.Equal(["Skill Already Release."], Logged(Severity.Warning));

        Assert.True(m_System.ReleaseSkill(own, m_Caster));
        // The id is 3 because two releases succeeded before and the refused one used up no id.
        // runTime starts again from 0.
        Assert.Equal((3, 0f), (own.skillInfo?.skillID, own.runTime));
    }

    [Fact]
    public void FiltersAreAskedNewestFirstUntilOneRefuses()
    {
        List<string> asked = [];
        Filter old = new("old", allows: true, asked), strict = new("strict", allows: false, asked);
        // The filters share filterSort 0, which leaves registration order to decide. Registering
        // old a second time neither adds an entry nor moves it: it is asked once, and last.
        Array.ForEach([old, strict, new Filter("new", allows: true, asked), old], m_System.RegisterSkillFilter);

        Assert.False(m_System.ReleaseSkill(new Skill(), null));
        m_System.UnRegisterSkillFilter(strict);
        Assert.True(m_System.ReleaseSkill(new Skill(), null));
        Assert.Equal(["new", "strict", "new", "old"], asked);
    }

    [Fact]
    public void ASkillMayRemoveAllSkillsWhileItIsUpdated()
    {
        Skill older = new(), newer = new() { WhenUpdated = m_System.RemoveAllSkill };
        m_System.ReleaseSkill(older, m_Caster);
        m_System.ReleaseSkill(newer, m_Caster);
        m_System.Update(1);
        m_System.Update(1);

        // Updating goes newest first: newer counts its second, then its callback empties the
        // system, so older is not reached and stays at 0.
        Assert.Equal((0f, 1f, 0), (older.runTime, newer.runTime, m_Caster.Running));
        Assert.Equal(2, ObjectPool<SkillInfo>.S.currentCount);
    }

    private sealed class Skills : AbstractSkillSystem;

    private sealed class Skill : AbstractSkill
    {
        public Action? WhenUpdated { get; init; }

        protected override void OnSkillUpdate(float deltaTime) => WhenUpdated?.Invoke();
    }

    private sealed class Caster : ISkillReleaser
    {
        public int Running { get; private set; }

        public void OnSkillRelease(ISkill skill) => Running++;

        public void OnSkillRemove(ISkill skill) => Running--;
    }

    private sealed class Filter(string name, bool allows, List<string> asked) : ISkillReleaseFilter
    {
        public int filterSort => 0;

        public bool CheckSkillReleaseAble(ISkill skill, ISkillReleaser? releaser)
        {
            asked.Add(name);
            return allows;
        }
    }
}
