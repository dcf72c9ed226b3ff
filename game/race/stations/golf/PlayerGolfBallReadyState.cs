/*
 * Puts the racer in the idle pose, then after half a second shows the club and hands over to
 * PlayerGolfBallState, which offers the shots.
 */
using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>Stops and takes out the club.</summary>
public sealed class PlayerGolfBallReadyState : PlayerFsmStateBase
{
    private const float Seconds = 0.5f;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.Idle);
        Racer.After(Seconds, () =>
        {
            Racer.SetAnime(PlayerActState.GolfIdle);
            Failsafe.Show(Racer.golfClub, true);
            fsm.ChangeState<PlayerGolfBallState>();
        });
    }
}
