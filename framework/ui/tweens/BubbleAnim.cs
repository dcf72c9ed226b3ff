using System;
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Tweening;

namespace Ostrel;

/// <summary>Pops, wobbles and breathing, each around the scale that a node has at the call.</summary>
public static class BubbleAnim
{
    private const float PopScale = 1.2f;
    private const float PopGrowingShare = 0.6f;
    private const float WobbleAmplitude = 0.1f;
    private const float SwollenScale = 1.1f;
    private const float ShrunkenScale = 0.9f;
    private const float BreathHoldShare = 0.2f;
    private const float ElasticAmplitude = 0.1f;
    private const float ElasticPeriod = 0.3f;

    private static readonly Dictionary<(EngineObject Target, string Name), Tween> s_AllTweenMap = new(50);

    static BubbleAnim() => StaticState.OnReset(s_AllTweenMap.Clear);

    public static Tween PlayPopAction(Transform node, float duration) => Tweens.Sequence(node)
        .Then(node.TweenScale(node.LocalScale * PopScale, duration * PopGrowingShare))
        .Then(node.TweenScale(node.LocalScale, duration * (1 - PopGrowingShare)));

    /// <summary>Squashes and stretches a node <paramref name="circles"/> times, ever more gently.</summary>
    public static Tween PlayBubbleAction(Transform node, float duration, float circles, int loopCount)
    {
        var wrap = new ScaleWrap(node);
        wrap.R.value = WobbleAmplitude;

        // Both run from 0 at every loop; the phase is written first, so each change of the schedule sees it.
        return Tweens.Sequence(node)
            .At(0, Tweens.Value(() => 0f, value => wrap.T.value = value, circles * MathF.PI, duration, node))
            .At(0, Tweens.Value(() => 0f, wrap.SetSchedule, 1, duration, node))
            .WithLoops(loopCount);
    }

    /// <summary>Springs a node up and back. The delay is part of every loop.</summary>
    public static Tween PlayBubbleAction2(Transform node, float duration, float delay, int loopCount)
    {
        return Tweens.Sequence(node).Wait(delay).Then(Spring(SwollenScale)).Then(Spring(1)).WithLoops(loopCount);

        Tween Spring(float factor) => node.TweenScale(node.LocalScale * factor, duration)
            .WithEase(Ease.OutElastic, ElasticAmplitude, ElasticPeriod);
    }

    public static Tween PlayBreathEffect(Transform node, float duration, int loopCount)
    {
        var rest = node.LocalScale;
        node.LocalScale = rest * ShrunkenScale;
        return Tweens.Sequence(node)
            .Then(node.TweenScale(rest * SwollenScale, duration).WithEase(Ease.InOutSine))
            .Wait(duration * BreathHoldShare)
            .Then(node.TweenScale(rest * ShrunkenScale, duration).WithEase(Ease.InOutSine))
            .WithLoops(loopCount);
    }

    /// <summary>A number that a tween can drive.</summary>
    public sealed class TweenValue
    {
        public float value;
    }

    /// <summary>A wobbling node: its scale swings by sin(T) × R, fading out as the schedule runs to 1.</summary>
    public sealed class ScaleWrap(Transform node)
    {
        public readonly Transform node = node;
        public readonly Vector3 defaultScale = node.LocalScale;
        public readonly TweenValue T = new();
        public readonly TweenValue R = new();
        public float schedule;

        public void SetSchedule(float value)
        {
            schedule = value;
            float stretch = MathF.Sin(T.value) * R.value * (1 - schedule);
            node.LocalScale = defaultScale + new Vector3(stretch, -stretch, 0);
        }
    }

    /// <summary>Makes a tween the only one of its name on an object: the one before is completed or stopped.</summary>
    public static void playTweenToTarget(EngineObject target, Tween tween, string name, bool complete)
    {
        s_AllTweenMap.GetValueOrDefault((target, name))?.Kill(complete);

        // An ended tween would keep its object from being collected.
        foreach (var (key, known) in s_AllTweenMap)
        {
            if (!known.IsActive)
                s_AllTweenMap.Remove(key);
        }
        s_AllTweenMap[(target, name)] = tween;
    }
}
