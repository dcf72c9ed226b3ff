/*
 * Plays the climb as a chain of tweens, with no per-frame update. OnEnter brings the balloon
 * overhead, lifts the racer and drifts it forward, about 6.2 s in all; LetGo then drops it onto
 * the higher ground and changes to PlayerRunState.
 */
using System.Numerics;
using Duskwright.Game;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>Hangs from the full balloon, floats up and over the edge, and lets go.</summary>
public sealed class PlayerRiseBalloonState : PlayerFsmStateBase
{
    private const float FloatHeight = 6;
    private const float DriftLength = 3;
    private const float BalloonCeiling = 30;
    private const float GripSeconds = 0.7f;
    private const float FloatSeconds = 4;
    private const float DriftSeconds = 1.5f;
    private const float DropSeconds = 1;
    private const float FlyAwaySeconds = 2;

    private static readonly Vector3 s_OverHead = new(0, 0.762f, -0.369f);

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.ShowControl(EventID.OpenBlewBallBtn, false);
        Racer.SetAnime(PlayerActState.GripBall);
        var body = Racer.Transform;
        Tweens.Sequence()
            .Then(Racer.RiseBall.Transform.TweenLocalMove(s_OverHead, GripSeconds))
            .Then(body.TweenMoveY(FloatHeight, FloatSeconds))
            .Then(body.TweenMoveZ(body.Position.Z + DriftLength, DriftSeconds))
            .OnComplete(LetGo);
    }

    private void LetGo()
    {
        Racer.SetAnime(PlayerActState.ReleaseBall);
        // The balloon flies for 2 s but the racer lands after 1, so the balloon is still rising
        // when the run begins.
        Racer.RiseBall.Transform.TweenMoveY(BalloonCeiling, FlyAwaySeconds).WithEase(Ease.InExpo);
        Racer.Transform.TweenMoveY(PlayerCtrl.RisenHeight, DropSeconds).WithEase(Ease.InExpo).OnComplete(() =>
        {
            // Set before the state change, so that PlayerRunState starts with the new ground
            // height in place.
            Racer.curLvY = PlayerCtrl.RisenHeight;
            Fsm.ChangeState<PlayerRunState>();
        });
    }
}
