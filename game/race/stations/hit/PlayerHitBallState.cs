/*
 * Stands the racer before a balloon and begins the throwing through HitBall after a short pause,
 * except at a human's first balloon, where it only opens the controls.
 */
using Duskwright.Game;
using Tern;

namespace Kestrow.Game;

/// <summary>Stands before a balloon and starts the first throw; the hits start the others.</summary>
public sealed class PlayerHitBallState : PlayerFsmStateBase
{
    private const float LeastPause = 0.4f;
    private const float LongestPause = 0.5f;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.Idle);
        if (!Racer.isPlayer)
        {
            Racer.After(Rng.Range(LeastPause, LongestPause), () =>
            {
                // Drawn once for each balloon: later throws at it reuse the choice.
                Racer.hitItemSelect = Rng.Range(0, Racer.hitItems.Count);
                Racer.HitBall(fsm);
            });
        }
        else if (Racer.IsFirstHit)
        {
            Racer.ShowControl(EventID.OpenHitContent, true);
            Racer.IsFirstHit = false;
        }
        else
            Racer.After(LeastPause, () => Racer.HitBall(fsm));
    }
}
