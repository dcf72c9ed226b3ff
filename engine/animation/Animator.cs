using System;
using System.Collections.Generic;

namespace Tern.Animation;

/// <summary>
/// Plays the clip that its controller chooses from the parameters, and fades from whatever pose it showed before.
/// It runs on scaled time; while it is disabled the model stays as it is.
/// </summary>
public sealed class Animator : Component
{
    private static readonly List<Animator> s_Running = [];

    private readonly Dictionary<int, double> m_Parameters = [];

    // A copy made in mid-motion must know the rest pose, and what its joints show.
    [Copied] private AnimatedParts? m_Parts;
    [Copied] private JointPose[]? m_ShownJoints;
    private (Pose Shown, Pose Next, Pose FadeStart)? m_Poses;
    private AnimationClip? m_Chosen;
    private float m_FadeLeft;

    static Animator() => StaticState.OnReset(s_Running.Clear);

    /// <summary>Raised when a clip reaches its end; by a looping one, at the end of every round.</summary>
    public event Action<AnimationClip>? ClipEnded;

    /// <summary>Set once, before the animator first runs.</summary>
    public AnimatorController? Controller { get; set; }

    public float Speed { get; set; } = 1;

    public AnimationClip? Clip { get; private set; }

    /// <summary>Seconds into <see cref="Clip"/>.</summary>
    public float Time { get; private set; }

    /// <summary>The id of a parameter or state name; the same in every process.</summary>
    public static int Hash(ReadOnlySpan<char> name)
    {
        const uint FnvBasis = 2166136261, FnvPrime = 16777619;
        uint hash = FnvBasis;
        foreach (char letter in name)
            hash = (hash ^ letter) * FnvPrime;
        return (int)hash;
    }

    public int GetInt(int id) => (int)m_Parameters.GetValueOrDefault(id);

    public float GetFloat(int id) => (float)m_Parameters.GetValueOrDefault(id);

    public bool GetBool(int id) => m_Parameters.GetValueOrDefault(id) != 0;

    public void SetInt(int id, int value) => Set(id, value);

    public void SetFloat(int id, float value) => Set(id, value);

    public void SetBool(int id, bool value) => Set(id, value ? 1 : 0);

    /// <summary>
    /// Cuts to a clip by name and shows it at once. It plays until the parameters make another choice than their
    /// last. An unknown name is warned of and changes nothing.
    /// </summary>
    public void Play(string clipName, float normalizedTime = 0)
    {
        if (Controller?.Find(clipName) is not { } clip)
        {
            GameConsole.Warning($"{Object.Path} has no clip \"{clipName}\".");
            return;
        }

        FollowParameters();
        (Clip, Time, m_FadeLeft) = (clip, normalizedTime * clip.Length, 0);
        Advance(0);
    }

    internal static void AdvanceAll()
    {
        for (int i = s_Running.Count - 1; i >= 0; i--)
        {
            // A listener to the end of a clip may have switched animators off.
            if (i >= s_Running.Count)
                continue;

            Animator animator = s_Running[i];
            try
            {
                animator.Advance(GameTime.Delta * animator.Speed);
            }
            catch (Exception exception)
            {
                GameConsole.Exception(exception);
                animator.Enabled = false;
            }
        }
    }

    protected override void OnEnable() => s_Running.Add(this);

    protected override void OnDisable() => s_Running.Remove(this);

    // The choice is made at once, so that leaving a clip and coming back within one frame starts it again.
    private void Set(int id, double value)
    {
        m_Parameters[id] = value;
        FollowParameters();
    }

    private void FollowParameters()
    {
        if (Controller is null)
            return;

        AnimationClip clip = Controller.Choose?.Invoke(this) ?? Controller.Clips[0];
        if (ReferenceEquals(clip, m_Chosen))
            return;

        (m_Chosen, Clip, Time) = (clip, clip, 0);
        if (m_Poses is { } poses)
        {
            poses.FadeStart.CopyFrom(poses.Shown);
            m_FadeLeft = clip.FadeSeconds;
        }
    }

    private void Advance(float seconds)
    {
        if (Clip is null)
            FollowParameters();
        if (Controller is not { } controller || Clip is not { } clip)
            return;

        m_Parts ??= AnimatedParts.Find(Transform, controller);
        (Pose shown, Pose next, Pose fadeStart) = m_Poses ??= CreatePoses(controller);
        bool ends = Time < clip.Length && Time + seconds >= clip.Length;
        Time = clip.Loops ? Maths.Wrap(Time + seconds, clip.Length) : Math.Clamp(Time + seconds, 0, clip.Length);
        next.Reset();
        clip.Sample(next, Time, this);

        m_FadeLeft -= MathF.Abs(seconds);
        if (m_FadeLeft > 0)
            next.BlendFrom(fadeStart, 1 - m_FadeLeft / clip.FadeSeconds);
        m_Parts.Apply(next, shown, controller);
        shown.CopyFrom(next);
        if (ends)
            ClipEnded?.Invoke(clip);
    }

    private (Pose, Pose, Pose) CreatePoses(AnimatorController controller)
    {
        Pose shown = NewPose();
        m_ShownJoints?.CopyTo(shown.Joints, 0);
        m_ShownJoints = shown.Joints;
        return (shown, NewPose(), NewPose());

        Pose NewPose() => new(controller.Joints.Count, controller.Shapes.Count);
    }
}
