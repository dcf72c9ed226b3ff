namespace Ostrel;

/// <summary>Base of the skills: keeps the run time and tells the releaser about begin and end.</summary>
public abstract class AbstractSkill : ISkill
{
    private AbstractSkillSystem? m_SkillSystem;
    private ISkillReleaser? m_SkillReleaser;

    /// <summary>Seconds since the release.</summary>
    public float runTime { get; private set; }

    public virtual SkillInfo? skillInfo { get; set; }

    public virtual AbstractSkillSystem? skillSystem => m_SkillSystem;

    public virtual ISkillReleaser? skillReleaser => m_SkillReleaser;

    public void StopSelf() => m_SkillSystem?.RemoveSkill(this);

    public virtual void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser)
    {
        runTime = 0f;
        m_SkillSystem = system;
        m_SkillReleaser = releaser;
        OnSkillRelease();
        m_SkillReleaser?.OnSkillRelease(this);
    }

    public virtual void DoSkillRemove()
    {
        OnSkillRemove();
        m_SkillReleaser?.OnSkillRemove(this);
        m_SkillReleaser = null;
        m_SkillSystem = null;
        skillInfo = null;
    }

    public virtual void DoSkillUpdate(float deltaTime)
    {
        runTime += deltaTime;
        OnSkillUpdate(deltaTime);
    }

    protected virtual void OnSkillUpdate(float deltaTime) { }

    protected virtual void OnSkillRelease() { }

    protected virtual void OnSkillRemove() { }
}
