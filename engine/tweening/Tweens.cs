using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern.Tweening;

/// <summary>Makes tweens of plain values and sequences, runs all tweens, and finds them by their target.</summary>
public static class Tweens
{
    private static readonly List<Tween> s_Running = [];

    static Tweens() => StaticState.OnReset(() =>
    {
        s_Running.Clear();
        DefaultEase = Ease.Linear;
    });

    /// <summary>The ease of every new tween but a sequence.</summary>
    public static Ease DefaultEase { get; set; }

    /// <summary>Makes room for so many tweens and sequences at once. More may run; the room then grows.</summary>
    public static void Reserve(int tweens, int sequences) => s_Running.EnsureCapacity(tweens + sequences);

    public static TweenSequence Sequence(object? target = null) => new(target);

    /// <summary>A tween that only takes time.</summary>
    public static Tween Wait(float seconds, object? target = null) =>
        Value(static () => 0f, static _ => { }, 1f, seconds, target);

    public static Tween Value(
        Func<float> read, Action<float> write, float end, float duration, object? target = null) =>
        Curve(read, write, (start, t) => t == 1f ? end : start + (end - start) * t, duration, target);

    /// <summary>Tweens a whole number, rounding to the nearest.</summary>
    public static Tween Count(Func<int> read, Action<int> write, int end, float duration, object? target = null) =>
        Curve(read, write, (start, t) => (int)Math.Round(start + ((double)end - start) * t), duration, target);

    public static Tween Value(
        Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration, object? target = null) =>
        Curve(read, write, (start, t) => t == 1f ? end : start + (end - start) * t, duration, target);

    /// <summary>Tweens any value: <paramref name="curve"/> maps the start value and the eased progress to it.</summary>
    public static Tween Curve<T>(
        Func<T> read, Action<T> write, Func<T, float, T> curve, float duration, object? target = null)
        where T : struct => new ValueTween<T>(target, read, write, curve, duration);

    /// <summary>Kills the tweens of a target. Members of a sequence are killed with the sequence only.</summary>
    public static void Kill(object target, bool complete = false)
    {
        // Tweens that the completion callbacks start are not among those to kill.
        for (int i = 0, count = s_Running.Count; i < count; i++)
        {
            if (IsRunningOn(s_Running[i], target))
                s_Running[i].Kill(complete);
        }
    }

    public static bool IsTweening(object target)
    {
        foreach (Tween tween in s_Running)
        {
            if (IsRunningOn(tween, target))
                return true;
        }

        return false;
    }

    /// <inheritdoc cref="Kill"/>
    public static void KillTweens(this Component target, bool complete = false) => Kill(target, complete);

    internal static void Add(Tween tween) => s_Running.Add(tween);

    /// <summary>Advances the tweens in the order they were made. One made by a callback starts next frame.</summary>
    internal static void Update()
    {
        for (int i = 0, count = s_Running.Count; i < count; i++)
        {
            Tween tween = s_Running[i];
            float deltaTime = tween.UsesRealTime ? GameTime.UnscaledDelta : GameTime.Delta;
            if (tween.Parent == null)
                tween.Advance(deltaTime);
        }

        s_Running.RemoveAll(static tween => !tween.IsActive || tween.Parent != null);
    }

    private static bool IsRunningOn(Tween tween, object target) =>
        tween.IsActive && tween.Parent == null && Equals(tween.Target, target);
}
