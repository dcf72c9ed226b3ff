using System;
using System.Collections.Generic;

namespace Tern.Tweening;

/// <summary>
/// Tweens and pauses on one time line that runs, loops and ends as a single tween. Set a member up before
/// adding it, and add the members before setting up the sequence. Members that overlap write in the order of their
/// start times. The sequence ends quietly when the target of any member is destroyed.
/// </summary>
public sealed class TweenSequence : Tween
{
    private const float BeforeStart = -1f;

    private readonly List<(float Start, Tween Tween)> m_Members = [];
    private float m_Position = BeforeStart;

    internal TweenSequence(object? target)
        : base(target, 0f, Ease.Linear)
    {
    }

    internal override bool HasLostTarget
    {
        get
        {
            foreach ((_, Tween member) in m_Members)
            {
                if (member.HasLostTarget)
                    return true;
            }

            return base.HasLostTarget;
        }
    }

    private protected override bool FinishesLoops => true;

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Then(Tween tween) => At(Duration, tween);

    /// <summary>Plays a tween from a given second of the sequence.</summary>
    public TweenSequence At(float start, Tween tween)
    {
        if (tween.IsEndless || tween.Parent != null)
            throw new ArgumentException("A member of a sequence must end and belong to no other.", nameof(tween));

        tween.Parent = this;
        m_Members.Insert(m_Members.FindLastIndex(member => member.Start <= start) + 1, (start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    /// <summary>Pauses after everything added so far.</summary>
    public TweenSequence Wait(float seconds)
    {
        Duration += MathF.Max(seconds, 0f);
        return this;
    }

    private protected override void RestartLoop()
    {
        // Last to first, so that a value that several members change is left at the start of the first.
        for (int i = m_Members.Count - 1; i >= 0; i--)
        {
            (float start, Tween member) = m_Members[i];
            if (start <= m_Position && member.Duration > 0f)
                member.Seek(0.0);
            member.Rewind();
        }

        m_Position = BeforeStart;
    }

    private protected override void Show(float progress)
    {
        float from = m_Position;
        float to = Math.Clamp(progress, 0f, 1f) * Duration;
        m_Position = to;

        for (int i = 0; i < m_Members.Count && IsActive; i++)
        {
            (float start, Tween member) = m_Members[to >= from ? i : m_Members.Count - 1 - i];
            float end = start + member.TotalDuration;
            bool isCrossed = to >= from ? to >= start && from < end : to < end && from >= start;
            if (isCrossed)
                member.Seek(to >= end ? member.TotalDuration : to - start);
        }
    }
}
