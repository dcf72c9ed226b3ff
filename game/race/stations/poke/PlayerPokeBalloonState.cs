/*
 * Runs the racer on through the balloons, slowed while one swells, until MeetAtPokeStation changes
 * to PlayerRunState at the end line.
 */
using Duskwright.Game;

namespace Kestrow.Game;

/// <summary>Dashes through the balloons with the item held out.</summary>
public sealed class PlayerPokeBalloonState : PlayerFsmStateBase
{
    private const float DrawSeconds = 0.3f;
    private const float PokingPace = 0.2f;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.Dash);
        Racer.After(DrawSeconds, () => Racer.ShowPokeItem(Racer.itemSelect));
    }

    /// <summary>
    /// PokeBall sets isPoking and the bursting balloon's Inflate clears it; until then the racer
    /// keeps a fifth of its pace.
    /// </summary>
    public override void OnUpdate(IFsm<PlayerCtrl> fsm) => Racer.RunForward(Racer.isPoking ? PokingPace : 1);

    public override void OnExit(IFsm<PlayerCtrl> fsm, bool isShutdown) => Racer.ShowPokeItem(PlayerCtrl.NoItem);
}
