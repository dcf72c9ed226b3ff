using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>Runs until the next balloon is within a throw.</summary>
public sealed class PlayerHitBallRunState : PlayerFsmStateBase
{
    public override void OnEnter(IFsm<PlayerCtrl> fsm) => Racer.SetAnime(PlayerActState.Run);

    public override void OnUpdate(IFsm<PlayerCtrl> fsm) => Racer.RunForward();
}
