/*
 * Carries a skill through release, updates and removal, which a skill system drives through the Do
 * methods. Those keep the fields and call the On hooks, which subclasses override. Removal clears
 * the links to system, releaser and record, so the same object can be released again.
 */
namespace Ostrel;

/// <summary>Base of the skills: keeps the run time and tells the releaser about begin and end.</summary>
public abstract class AbstractSkill : ISkill
{
    private float m_RunTime;
    private SkillInfo? m_SkillInfo;
    private AbstractSkillSystem? m_SkillSystem;
    private ISkillReleaser? m_SkillReleaser;

    /// <summary>Seconds since the release.</summary>
    public float runTime => m_RunTime;

    public virtual SkillInfo? skillInfo
    {
        get => m_SkillInfo;
        set => m_SkillInfo = value;
    }

    public virtual AbstractSkillSystem? skillSystem => m_SkillSystem;

    public virtual ISkillReleaser? skillReleaser => m_SkillReleaser;

    /// <summary>
    /// Goes through the system so that the record is marked as well. Does nothing while the skill
    /// is not released.
    /// </summary>
    public void StopSelf() => m_SkillSystem?.RemoveSkill(this);

    public virtual void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser)
    {
        // Set before the hook, which can then already call StopSelf.
        m_RunTime = 0f;
        m_SkillSystem = system;
        m_SkillReleaser = releaser;
        OnSkillRelease();
        m_SkillReleaser?.OnSkillRelease(this);
    }

    public virtual void DoSkillRemove()
    {
        // Hook and releaser come before the clearing, so both can still read the system.
        OnSkillRemove();
        m_SkillReleaser?.OnSkillRemove(this);
        m_SkillReleaser = null;
        m_SkillSystem = null;
        m_SkillInfo = null;
    }

    public virtual void DoSkillUpdate(float deltaTime)
    {
        m_RunTime += deltaTime;
        OnSkillUpdate(deltaTime);
    }

    protected virtual void OnSkillUpdate(float deltaTime) { }

    protected virtual void OnSkillRelease() { }

    protected virtual void OnSkillRemove() { }
}
