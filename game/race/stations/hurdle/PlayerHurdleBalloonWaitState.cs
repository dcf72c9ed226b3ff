/*
 * Holds the racer for one second in all, turning to the idle pose halfway, then returns to
 * PlayerHurdleBalloonRunState.
 */
using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>Gets up again after a fall.</summary>
public sealed class PlayerHurdleBalloonWaitState : PlayerFsmStateBase
{
    private const float HalfSeconds = 0.5f;

    public override void OnEnter(IFsm<PlayerCtrl> fsm) => Racer.After(HalfSeconds, () =>
    {
        Racer.SetAnime(PlayerActState.Idle);
        Racer.After(HalfSeconds, fsm.ChangeState<PlayerHurdleBalloonRunState>);
    });
}
