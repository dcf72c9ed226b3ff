namespace Ostrel;

/// <summary>Something that is released into a skill system and updated by it until it is removed.</summary>
public interface ISkill
{
    /// <summary>The system's record of this skill, while it is released.</summary>
    SkillInfo? skillInfo { get; set; }

    AbstractSkillSystem? skillSystem { get; }

    ISkillReleaser? skillReleaser { get; }

    void DoSkillRelease(AbstractSkillSystem system, ISkillReleaser? releaser);

    void DoSkillRemove();

    void DoSkillUpdate(float deltaTime);
}
