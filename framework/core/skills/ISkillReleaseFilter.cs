namespace Ostrel;

/// <summary>Can refuse the release of a skill.</summary>
public interface ISkillReleaseFilter
{
    /// <summary>For the filter's owner. The system asks its filters newest first, whatever this says.</summary>
    int filterSort { get; }

    bool CheckSkillReleaseAble(ISkill skill, ISkillReleaser? releaser);
}
