namespace Ostrel;

/// <summary>The stages in the life of a <see cref="SkillInfo"/>.</summary>
public enum SkillState
{
    kUnInit = 0,
    kReleased = 1,
    kRunning = 2,
    kRemove = 4,
}
