/*
 * Tweens endlessly between its starting local height and 0.3 above it, then destroys its own
 * object once the racer's state machine runs.
 */
using Tern;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>Bobs over the human's runner until the race starts.</summary>
public sealed class PlayerMarker : Component
{
    private const float BobHeight = 0.3f;
    private const float BobSeconds = 0.45f;

    [Wired] public PlayerCtrl racer = null!;

    protected override void OnStart() => Transform.TweenLocalMoveY(Transform.LocalPosition.Y + BobHeight, BobSeconds)
        .WithEase(Ease.InOutSine).WithLoops(Tween.Endless, LoopMode.PingPong);

    protected override void OnUpdate()
    {
        // Before the racer's Init, Fsm is null and the pattern simply fails.
        if (racer.Fsm is { IsRunning: true })
            Object.Destroy();
    }
}
