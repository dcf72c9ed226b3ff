namespace Ostrel;

/// <summary>Whoever released a skill, told when it begins and ends.</summary>
public interface ISkillReleaser
{
    void OnSkillRelease(ISkill skill);

    void OnSkillRemove(ISkill skill);
}
