using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>Throws at the wall until no ball of the racer's colour is left.</summary>
public sealed class PlayerPairBalloonState : PlayerFsmStateBase
{
    public override void OnEnter(IFsm<PlayerCtrl> fsm) => Racer.IsCanPairBall = true;

    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        if (Racer.IsCanPairBall)
            Racer.OnPairBall();
        if (Racer.ObsPairBalloon!.dic[Racer.Lane] is [])
            fsm.ChangeState<PlayerRunState>();
    }

    public override void OnExit(IFsm<PlayerCtrl> fsm, bool isShutdown) => Racer.ShowView(CameraState.Follow);
}
