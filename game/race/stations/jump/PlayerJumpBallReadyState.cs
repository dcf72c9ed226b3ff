using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>Lands, and passes straight on to the next choice.</summary>
public sealed class PlayerJumpBallReadyState : PlayerFsmStateBase
{
    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.Idle);
        fsm.ChangeState<PlayerJumpBallState>();
    }
}
