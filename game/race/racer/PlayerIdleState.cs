/*
 * Grounds the racer in its idle clip, then polls the pointer each frame and starts the run on a
 * new press.
 */
using Duskwright.Game;
using Tern.Input;

namespace Kestrow.Game;

/// <summary>Stands until the screen is touched.</summary>
public sealed class PlayerIdleState : PlayerFsmStateBase
{
    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.Idle);
        Racer.PutOnGround();
    }

    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        if (Pointer.WentDown)
            fsm.ChangeState<PlayerRunState>();
    }
}
