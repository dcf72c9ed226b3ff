using System;
using System.Collections.Generic;

namespace Tern.Animation;

/// <summary>What an animator moves, its clips, and how its parameters choose among them. Animators share it.</summary>
/// <example>
/// <code>
/// var wobble = new AnimationClip("Wobble", 0.5f, Loops: true, (pose, time, _) =>
///     pose.Joints[0].Scale = Vector3.One * (1 + 0.1f * float.SinPi(time * 4)));
/// new AnimatorController
/// {
///     Joints = ["Ball"],
///     Clips = [rest, wobble],
///     Choose = animator => animator.GetBool(IsHit) ? wobble : rest,
/// };
/// </code>
/// </example>
public sealed class AnimatorController : Asset
{
    /// <summary>Paths below the animator's transform; "" is that transform itself.</summary>
    public IReadOnlyList<string> Joints { get; init; } = [];

    /// <summary>Paths of mesh renderers, each with the number of one of its blend shapes.</summary>
    public IReadOnlyList<(string Path, int Index)> Shapes { get; init; } = [];

    public required IReadOnlyList<AnimationClip> Clips { get; init; }

    /// <summary>Asked at the start and whenever a parameter changes. Without it the first clip plays.</summary>
    public Func<Animator, AnimationClip>? Choose { get; init; }

    public AnimationClip? Find(string clipName)
    {
        for (int i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == clipName)
                return Clips[i];
        }

        return null;
    }
}
