/*
 * Adds the sampled poses of one clip at a time to the rest poses of its bones. Play picks the clip
 * and resets the time, and OnUpdate moves the time on. Both end in Pose, which finds the bones
 * once and then poses them all.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Tern.UI;

/// <summary>Plays 2D bone animations. The bones are the UI elements below it, and their images the skin.</summary>
public sealed class BoneAnimator : Component
{
    /// <summary>
    /// Built at the first pose from the clips listed by then; a bone that only a later clip names
    /// is not moved.
    /// </summary>
    private Bone[]? m_Bones;
    private bool m_Loop;
    private float m_Time;

    public List<BoneClip> Clips { get; set; } = [];

    /// <summary>Loops the first clip without being told to.</summary>
    public bool Autoplay { get; set; }

    public BoneClip? Current { get; private set; }

    /// <summary>Starts a clip from its beginning, in place of the current one.</summary>
    /// <exception cref="ArgumentException">There is no clip of that name.</exception>
    public void Play(string name, bool loop = true)
    {
        Current = Clips.Find(clip => clip.Name == name)
            ?? throw new ArgumentException($"{Object.Path} has no animation \"{name}\".", nameof(name));
        (m_Loop, m_Time) = (loop, 0);
        Pose(Current);
    }

    protected override void OnStart()
    {
        if (Autoplay)
            Play(Clips[0].Name);
    }

    protected override void OnUpdate()
    {
        if (Current == null)
            return;
        m_Time += GameTime.Delta;
        // At 1.2 s in a clip of 1 s, a loop goes on from 0.2, while a single run stays at 1 and
        // holds its last pose.
        m_Time = m_Loop ? Maths.Wrap(m_Time, Current.Seconds) : Math.Min(m_Time, Current.Seconds);
        Pose(Current);
    }

    private void Pose(BoneClip clip)
    {
        // A bone without a track in this clip is sampled at rest, which undoes what the previous
        // clip did to it.
        foreach (var bone in m_Bones ??= FindBones())
            bone.Apply(clip.Sample(bone.Path, m_Time));
    }

    private Bone[] FindBones() =>
        [.. Clips.SelectMany(clip => clip.Bones).Distinct().Select(path => new Bone(path, RectAt(path)))];

    private UIRect RectAt(string path) =>
        Transform.Find(path) as UIRect ?? throw new InvalidOperationException($"{Object.Path} has no bone \"{path}\".");

    private sealed class Bone(string path, UIRect rect)
    {
        private readonly CanvasGroup m_Group = rect.Object.GetOrAdd<CanvasGroup>();
        /// <summary>
        /// Rest is read once, when the bone is built, and poses are set from it, so frames don't
        /// add up.
        /// </summary>
        private readonly Vector2 m_RestPosition = rect.AnchoredPosition;
        private readonly Quaternion m_RestRotation = rect.LocalRotation;
        private readonly Vector3 m_RestScale = rect.LocalScale;

        public string Path => path;

        public void Apply(BonePose pose)
        {
            rect.AnchoredPosition = m_RestPosition + pose.Offset;
            rect.LocalRotation = m_RestRotation * Quaternion.FromEuler(0, 0, pose.Angle);
            rect.LocalScale = m_RestScale * pose.Scale;
            m_Group.Alpha = pose.Alpha;
        }
    }
}
