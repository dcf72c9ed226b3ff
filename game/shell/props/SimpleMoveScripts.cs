/*
 * Delays an endless tween of the object's local height.
 */
using Ostrel;
using Tern;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>Bobs its object up and down, after a short wait.</summary>
public sealed class SimpleMoveScripts : Component
{
    private const float WaitSeconds = 2;
    private const float Rise = 0.2f;
    private const float RiseSeconds = 1;

    protected override void OnStart() => this.CallWithDelay(Bob, WaitSeconds);

    /// <summary>
    /// The height is read when the wait ends, not at the start: from 0.5 it swings between 0.5 and
    /// 0.7.
    /// </summary>
    private void Bob() => Transform.TweenLocalMoveY(Transform.LocalPosition.Y + Rise, RiseSeconds)
        .WithLoops(Tween.Endless, LoopMode.PingPong)
        .WithEase(Ease.InOutSine);
}
