using System;
using System.Numerics;
using Tern;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>Ready-made tween sequences. A hop's height is the y of its top, not a rise above its start.</summary>
public static class DoAnimHelper
{
    private const float HopSeconds = 0.4f;
    private const float HalfHop = HopSeconds / 2;

    /// <summary>Hops to the pose in the world that the target has now.</summary>
    public static void MoveParabolaToTrans(Transform trans, Transform target, float height, Action? callBack = null)
    {
        var end = target.Position;
        Tweens.Sequence(trans)
            .At(0, trans.TweenMoveX(end.X, HopSeconds).WithEase(Ease.Linear))
            .At(0, trans.TweenMoveY(height, HalfHop).WithEase(Ease.OutSine))
            .At(HalfHop, trans.TweenMoveY(end.Y, HalfHop).WithEase(Ease.InSine))
            .At(0, trans.TweenMoveZ(end.Z, HopSeconds).WithEase(Ease.Linear))
            .At(0, trans.TweenRotate(target.Euler, HopSeconds))
            .OnComplete(callBack);
    }

    /// <summary>Hops to a local position, and lands without local rotation.</summary>
    public static void MoveParabolaToPoint(Transform trans, Vector3 position, float height, Action? callBack = null) =>
        Tweens.Sequence(trans)
            .At(0, trans.TweenLocalMoveX(position.X, HopSeconds).WithEase(Ease.Linear))
            .At(0, trans.TweenLocalMoveY(height, HalfHop).WithEase(Ease.OutSine))
            .At(HalfHop, trans.TweenLocalMoveY(position.Y, HalfHop).WithEase(Ease.InSine))
            .At(0, trans.TweenLocalMoveZ(position.Z, HopSeconds).WithEase(Ease.Linear))
            .At(0, trans.TweenLocalRotate(Vector3.Zero, HopSeconds))
            .OnComplete(callBack);

    /// <summary>Swells, squashes and springs back to scale 1.</summary>
    public static void DuangDuangDuang(Transform trans, Action? callBack = null) =>
        Tweens.Sequence(trans)
            .At(0, trans.TweenScale(1.3f, duration: 0.1f).WithEase(Ease.Linear))
            .At(0.1f, trans.TweenScale(0.5f, duration: 0.3f).WithEase(Ease.Linear))
            .At(0.3f, trans.TweenScale(1, duration: 0.35f).WithEase(Ease.Linear))
            .OnComplete(callBack);
}
