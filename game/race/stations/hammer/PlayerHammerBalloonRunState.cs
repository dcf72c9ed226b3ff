/*
 * Runs the racer forward until a look ahead finds a hammer target, then hands over to
 * PlayerHammerBalloonState.
 */
using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>Runs until the next target is within a swing.</summary>
public sealed class PlayerHammerBalloonRunState : PlayerFsmStateBase
{
    private const float Reach = 1.5f;
    private const float RayDrop = 0.4f;

    public override void OnEnter(IFsm<PlayerCtrl> fsm) => Racer.SetAnime(PlayerActState.Run);

    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        Racer.RunForward();
        if (Racer.LookAhead(CommonData.HammerToItem, Reach, RayDrop) is not { } target)
            return;
        // Must be set before the change of state, because OnEnter there already aims at it for the
        // human.
        Racer.CurrentHammerToItem = target.Transform.Parent!.Require<HammerToItem>();
        fsm.ChangeState<PlayerHammerBalloonState>();
    }
}
