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

    private static readonly Vector3 s_OverHead = new(0, 0.762f, -0.369f);

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.ShowControl(EventID.OpenBlewBallBtn, false);
        Racer.SetAnime(PlayerActState.GripBall);
        var body = Racer.Transform;
        Tweens.Sequence()
            .Then(Racer.RiseBall.Transform.TweenLocalMove(s_OverHead, 0.7f))
            .Then(body.TweenMoveY(FloatHeight, 4))
            .Then(body.TweenMoveZ(body.Position.Z + DriftLength, 1.5f))
            .OnComplete(LetGo);
    }

    private void LetGo()
    {
        Racer.SetAnime(PlayerActState.ReleaseBall);
        Racer.RiseBall.Transform.TweenMoveY(BalloonCeiling, 2).WithEase(Ease.InExpo);
        Racer.Transform.TweenMoveY(ObsRiseBalloon.RaisedHeight, 1).WithEase(Ease.InExpo).OnComplete(() =>
        {
            Racer.curLvY = ObsRiseBalloon.RaisedHeight;
            Fsm.ChangeState<PlayerRunState>();
        });
    }
}
