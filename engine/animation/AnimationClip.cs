namespace Tern.Animation;

/// <summary>A motion as a function of time. One that does not loop holds its last pose.</summary>
public sealed record AnimationClip(string Name, float Length, bool Loops, PoseSampler Sample)
{
    /// <summary>How long the change from the pose before it takes.</summary>
    public float FadeSeconds { get; init; } = 0.1f;
}
