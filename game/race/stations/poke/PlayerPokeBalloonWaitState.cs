/*
 * Idles the racer for half a second, then sends it back to PlayerPokeBalloonSelectState to run at
 * the balloons again.
 */
using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>Stands for a moment after the bounce.</summary>
public sealed class PlayerPokeBalloonWaitState : PlayerFsmStateBase
{
    private const float Seconds = 0.5f;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.Idle);
        Racer.After(Seconds, fsm.ChangeState<PlayerPokeBalloonSelectState>);
    }
}
