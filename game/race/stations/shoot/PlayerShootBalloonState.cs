/*
 * Keeps volleys going until the lane's list in the gallery is empty. The human is polled in each
 * frame, while a computer racer is started once on entry and then plans its own next volleys.
 */
using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>Throws darts until the lane has no balloon left.</summary>
public sealed class PlayerShootBalloonState : PlayerFsmStateBase
{
    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.IsPlayerCanShoot = true;
        if (!Racer.isPlayer)
            Racer.ShootBall();
    }

    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        // DartsToBall clears the flag and it returns about 0.7 s later, so taps in between throw
        // nothing.
        if (Racer is { isPlayer: true, IsPlayerCanShoot: true })
            Racer.ShootBall();
        if (Racer.ObsShootBalloon!.GetShootBall(Racer.lineIndex) is [])
            fsm.ChangeState<PlayerRunState>();
    }

    public override void OnExit(IFsm<PlayerCtrl> fsm, bool isShutdown) => Racer.ShowView(CameraState.Follow);
}
