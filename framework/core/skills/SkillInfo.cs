/*
 * Ties a skill to its entry in a skill system's list and carries the mark that the entry is to be
 * dropped. Allocate takes a record from the pool and numbers it, the system sets skill and state,
 * and Recycle2Cache hands it back.
 */
using Tern;

namespace Ostrel;

/// <summary>The pooled record by which a skill system tracks one released skill.</summary>
public sealed class SkillInfo : ICacheAble, ICacheType
{
    private const int NoID = -1;

    private int m_SkillID = NoID;
    private SkillState m_SkillState;
    private ISkill? m_Skill;
    private bool m_CacheFlag;

    private static int s_NextSkillID;

    static SkillInfo() => StaticState.OnReset(ResetSkillID);

    public int skillID => m_SkillID;

    public SkillState skillState
    {
        get => m_SkillState;
        set => m_SkillState = value;
    }

    public ISkill? skill
    {
        get => m_Skill;
        set => m_Skill = value;
    }

    public bool cacheFlag
    {
        get => m_CacheFlag;
        set => m_CacheFlag = value;
    }

    /// <summary>A record with the next running number.</summary>
    public static SkillInfo Allocate()
    {
        var info = ObjectPool<SkillInfo>.S.AllocateOrNew();
        info.m_SkillID = ++s_NextSkillID;
        return info;
    }

    public static void ResetSkillID() => s_NextSkillID = 0;

    public void Recycle2Cache() => ObjectPool<SkillInfo>.S.Recycle(this);

    public void OnCacheReset()
    {
        m_SkillID = NoID;
        // Without this a reused record would still read kRemove, and the next update would drop it
        // without running its skill.
        m_SkillState = SkillState.kUnInit;
        m_Skill = null;
    }
}
