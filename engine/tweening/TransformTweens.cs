using System;
using System.Numerics;

namespace Tern.Tweening;

/// <summary>Tweens of a transform's position, rotation and scale. The transform is their target.</summary>
public static class TransformTweens
{
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    extension(Transform transform)
    {
        public Tween TweenMove(Vector3 end, float duration) =>
            Tweens.Value(() => transform.Position, value => transform.Position = value, end, duration, transform);

        /// <summary>Moves along one world axis and leaves the other two to whoever else moves the object.</summary>
        public Tween TweenMoveX(float end, float duration) => WorldAxis(transform, X, end, duration);

        public Tween TweenMoveY(float end, float duration) => WorldAxis(transform, Y, end, duration);

        public Tween TweenMoveZ(float end, float duration) => WorldAxis(transform, Z, end, duration);

        public Tween TweenLocalMove(Vector3 end, float duration) => Tweens.Value(
            () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration, transform);

        public Tween TweenLocalMoveX(float end, float duration) => LocalAxis(transform, X, end, duration);

        public Tween TweenLocalMoveY(float end, float duration) => LocalAxis(transform, Y, end, duration);

        public Tween TweenLocalMoveZ(float end, float duration) => LocalAxis(transform, Z, end, duration);

        /// <summary>Moves to a place in the world in arcs that rise <paramref name="height"/> above the way.</summary>
        public Tween TweenJump(Vector3 end, float height, int jumps, float duration) => Tweens.Curve(
            () => transform.Position,
            value => transform.Position = value,
            (start, t) => t == 1 ? end : Vector3.Lerp(start, end, t) + Vector3.Up * height * Arc(t * jumps),
            duration,
            transform);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tweens.Value(() => transform.LocalScale, value => transform.LocalScale = value, end, duration, transform);

        public Tween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        public Tween TweenScaleX(float end, float duration) => Tweens.Value(
            () => transform.LocalScale.X,
            value => transform.LocalScale = transform.LocalScale with { X = value },
            end,
            duration,
            transform);

        /// <summary>Turns to Euler angles in the world, by the shortest way.</summary>
        public Tween TweenRotate(Vector3 euler, float duration) =>
            Turn(transform, () => transform.Rotation, value => transform.Rotation = value, euler, duration);

        /// <summary>Turns to local Euler angles, by the shortest way.</summary>
        public Tween TweenLocalRotate(Vector3 euler, float duration) =>
            Turn(transform, () => transform.LocalRotation, value => transform.LocalRotation = value, euler, duration);

        /// <summary>Turns about the object's own axes by the full angles, also beyond 180 degrees.</summary>
        public Tween TweenRotateBy(Vector3 euler, float duration) => TurnBy(transform, t => euler * t, duration);

        /// <summary>Swings out by the angles and back, ever less far, and ends where it began.</summary>
        /// <param name="swings">How often it leaves the rest position, to alternating sides.</param>
        /// <param name="elasticity">How far it swings to the opposite side, from 0 (not at all) to 1.</param>
        public Tween TweenPunchRotation(Vector3 euler, float duration, int swings, float elasticity = 1) =>
            TurnBy(transform, t => euler * Punch(t, Math.Max(swings, 1), elasticity), duration);
    }

    private static Tween WorldAxis(Transform transform, int axis, float end, float duration) => Tweens.Value(
        () => transform.Position[axis],
        value => transform.Position = transform.Position.WithElement(axis, value),
        end,
        duration,
        transform);

    private static Tween LocalAxis(Transform transform, int axis, float end, float duration) => Tweens.Value(
        () => transform.LocalPosition[axis],
        value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value),
        end,
        duration,
        transform);

    private static Tween Turn(
        Transform transform, Func<Quaternion> read, Action<Quaternion> write, Vector3 euler, float duration)
    {
        Quaternion end = Quaternion.FromEuler(euler);
        return Tweens.Curve(
            read, write, (start, t) => Quaternion.Normalize(Quaternion.Slerp(start, end, t)), duration, transform);
    }

    private static Tween TurnBy(Transform transform, Func<float, Vector3> eulerAt, float duration) => Tweens.Curve(
        () => transform.LocalRotation,
        value => transform.LocalRotation = value,
        (start, t) => start * Quaternion.FromEuler(eulerAt(t)),
        duration,
        transform);

    /// <summary>A parabola of height 1 between every two whole numbers.</summary>
    private static float Arc(float phase)
    {
        float t = Maths.Wrap(phase, 1);
        return 4 * t * (1 - t);
    }

    private static float Punch(float t, int swings, float elasticity)
    {
        float firstPeak = 0.5f / swings;
        float swing = MathF.Sin(t * swings * MathF.PI) * Maths.Clamp01((1 - t) / (1 - firstPeak));
        return swing < 0 ? swing * elasticity : swing;
    }
}
