/*
 * Keeps a list of records, one for each released skill, and drives the skills through their Do
 * methods. ReleaseSkill asks the filters, links skill and record to each other and begins the
 * skill, which Update then runs. Removal ends the skill at once but merely marks its record; the
 * next unpaused Update unlists the record and returns it to the pool.
 */
using System.Collections.Generic;

namespace Ostrel;

/// <summary>Runs released skills, newest first. Its owner calls <see cref="Update"/> once per frame.</summary>
public abstract class AbstractSkillSystem
{
    private readonly List<ISkillReleaseFilter> m_SkillFilterList = [];
    /// <summary>
    /// Spots a duplicate without a search of the list, which keeps the order. The two must change
    /// together.
    /// </summary>
    private readonly HashSet<ISkillReleaseFilter> m_skillFilterMap = [];
    private readonly List<SkillInfo> m_SkillInfoList = [];
    private bool m_IsPause;

    public bool isPause
    {
        get => m_IsPause;
        set => m_IsPause = value;
    }

    public void RegisterSkillFilter(ISkillReleaseFilter filter)
    {
        if (m_skillFilterMap.Add(filter))
            m_SkillFilterList.Add(filter);
    }

    public void UnRegisterSkillFilter(ISkillReleaseFilter filter)
    {
        if (m_skillFilterMap.Remove(filter))
            m_SkillFilterList.Remove(filter);
    }

    /// <summary>Starts a skill. False if it is running already or a filter refuses it.</summary>
    public bool ReleaseSkill(ISkill? skill, ISkillReleaser? releaser)
    {
        if (skill is null)
            return false;

        if (skill.skillInfo is not null)
        {
            Log.w("Skill Already Release.");
            return false;
        }

        if (!PassesFilters(skill, releaser))
            return false;

        var info = SkillInfo.Allocate();
        info.skill = skill;
        // Linked and listed before the skill begins: one that stops itself in its release hook is
        // found by its record, and a second release from there is refused.
        skill.skillInfo = info;
        m_SkillInfoList.Add(info);
        skill.DoSkillRelease(this, releaser);
        return true;
    }

    public void RemoveSkill(ISkill? skill)
    {
        if (skill?.skillInfo is { } info)
            Remove(info);
    }

    public void RemoveAllSkill()
    {
        for (int i = m_SkillInfoList.Count - 1; i >= 0; i--)
            Remove(m_SkillInfoList[i]);
    }

    public void RemoveSkillByReleaser(ISkillReleaser? releaser)
    {
        // A null releaser matches the skills that were released without one.
        for (int i = m_SkillInfoList.Count - 1; i >= 0; i--)
        {
            if (m_SkillInfoList[i].skill is { } skill && skill.skillReleaser == releaser)
                Remove(m_SkillInfoList[i]);
        }
    }

    public void Update(float time)
    {
        if (m_IsPause)
            return;

        // Backwards, so that RemoveAt shifts records already visited. With three listed, a skill
        // released by the first one updated lands at index 3 and first runs in the next update.
        for (int i = m_SkillInfoList.Count - 1; i >= 0; i--)
        {
            var info = m_SkillInfoList[i];
            if (info is { skillState: not SkillState.kRemove, skill: { } skill })
            {
                skill.DoSkillUpdate(time);
            }
            else
            {
                m_SkillInfoList.RemoveAt(i);
                info.Recycle2Cache();
            }
        }
    }

    // The record stays listed until the next update, so a skill may be removed in the middle of any walk.
    private static void Remove(SkillInfo info)
    {
        info.skillState = SkillState.kRemove;
        if (info.skill is not { } skill)
            return;

        // Unlinked before the call, so a hook that removes the skill again returns above instead
        // of ending it twice. Until the skill's own link is cleared too, ReleaseSkill refuses it.
        info.skill = null;
        skill.DoSkillRemove();
        skill.skillInfo = null;
    }

    private bool PassesFilters(ISkill skill, ISkillReleaser? releaser)
    {
        for (int i = m_SkillFilterList.Count - 1; i >= 0; i--)
        {
            if (!m_SkillFilterList[i].CheckSkillReleaseAble(skill, releaser))
                return false;
        }
        return true;
    }
}
