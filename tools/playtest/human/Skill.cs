namespace Kestrow.Playtest;

/// <summary>How well a scripted human plays.</summary>
/// <param name="ErrorRate">The share of actions that go wrong.</param>
public sealed record Skill(float ReactionSeconds, float ErrorRate)
{
    public static readonly Skill Good = new(0.3f, 0);
    public static readonly Skill Sloppy = new(0.8f, 1f / 3);

    /// <summary>Presses start and nothing else.</summary>
    public static readonly Skill Idle = new(float.PositiveInfinity, 0);
}
